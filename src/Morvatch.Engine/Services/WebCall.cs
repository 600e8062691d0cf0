using System.Diagnostics.CodeAnalysis;

namespace Morvatch.Engine.Services;

/// <summary>The body of an answer, or why there is none.</summary>
internal sealed record WebOutcome(string Text, string? Error);

/// <summary>One web request. A step-wise task yields <c>Wait.For(call)</c> and then reads the outcome.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A cancellation source without a timer or wait handle holds nothing.")]
public sealed class WebCall
{
    private readonly CancellationTokenSource abort = new();
    private readonly Task<WebOutcome> exchange;

    internal WebCall(Func<CancellationToken, Task<WebOutcome>> send) => exchange = Task.Run(() => send(abort.Token));

    public bool IsDone => exchange.IsCompleted;

    /// <summary>It ended with a success status, and nobody has aborted it.</summary>
    public bool IsSuccess => IsDone && Error is null && !IsAborted;

    public bool IsAborted => abort.IsCancellationRequested;

    /// <summary>Why it failed: no connection, a time-out, an error status. Null until then.</summary>
    public string? Error => IsDone ? exchange.Result.Error : null;

    /// <summary>The body, read as UTF-8. Empty unless it succeeded.</summary>
    public string Text => IsSuccess ? exchange.Result.Text : "";

    public void Abort() => abort.Cancel();
}
