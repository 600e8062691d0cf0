using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services.Phone;

public enum Milestone
{
    Start,
    Complete,
    Fail,
}

/// <summary>Reports of what players do. A field's value is a number or a text.</summary>
public interface IAnalytics
{
    void Initialize();

    /// <summary>
    /// The fields come as a span, so an implementation that reports later must copy them before it
    /// returns.
    /// </summary>
    void Progression(Milestone status, string name, params ReadOnlySpan<(string Key, object Value)> fields);

    void Event(string name, params ReadOnlySpan<(string Key, object Value)> fields);

    void Error(string message);
}

/// <summary>Tells which advertisement brought the player, from events that are known by their tokens.</summary>
public interface IAttribution
{
    void Start(string applicationToken);

    void Event(string token);
}

internal sealed class LoggedAnalytics : IAnalytics
{
    public void Initialize() => Log.Info("Analytics: initialised");

    public void Progression(Milestone status, string name, params ReadOnlySpan<(string Key, object Value)> fields) =>
        Write($"progression {status} {name}", fields);

    public void Event(string name, params ReadOnlySpan<(string Key, object Value)> fields) => Write($"event {name}", fields);

    /// <summary>
    /// Logged at the information level like any other report, with no fields.
    /// </summary>
    public void Error(string message) => Write($"error {message}", []);

    /// <summary>
    /// Appends fields in the order given, repeated keys included: "event shop" with ("price", 1.5)
    /// gives "Analytics: event shop price=1.5". The invariant culture keeps the decimal point
    /// whatever the system's language.
    /// </summary>
    private static void Write(string report, ReadOnlySpan<(string Key, object Value)> fields)
    {
        foreach ((string key, object value) in fields)
            report += FormattableString.Invariant($" {key}={value}");
        Log.Info($"Analytics: {report}");
    }
}

internal sealed class LoggedAttribution : IAttribution
{
    /// <summary>
    /// Leaves the application token out of the log.
    /// </summary>
    public void Start(string applicationToken) => Log.Info("Attribution: started");

    public void Event(string token) => Log.Info($"Attribution: event {token}");
}
