namespace Morvatch.StandIn.Chests;

/// <summary>Which chest the tutorial may open without waiting or paying.</summary>
internal sealed class LessonChests
{
    public int FirstId { get; set; }

    /// <summary>The last lesson, counted from 1, whose chest was given a second time.</summary>
    public int LastReplaced { get; set; }
}
