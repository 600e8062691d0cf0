namespace Morvatch.Client.Social;

/// <summary>How the feed and the news say how long ago something happened.</summary>
internal static class Ages
{
    private const int SecondsOfNow = 10;

    /// <param name="time">In seconds since the epoch.</param>
    /// <param name="nowKey">The word for the last few seconds.</param>
    public static string Since(long time, string nowKey)
    {
        long seconds = CurrentScene.CurrentTime / TimeSpan.MillisecondsPerSecond - time;
        return seconds < SecondsOfNow
            ? CLanguage.gLT(nowKey)
            : Globals.FormatTimeFull(seconds * TimeSpan.MillisecondsPerSecond).TrimEnd();
    }
}
