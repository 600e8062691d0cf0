namespace Morvatch.Engine.Diagnostics;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the program went wrong and was handled: a lost connection, a refused file.</summary>
    Warning,

    /// <summary>A fault of our own. A test that sees one fails.</summary>
    Error,
}

/// <summary>The debug log. It may be written from any thread; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Error(Exception exception) => Error(exception.ToString());
}
