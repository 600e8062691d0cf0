namespace Morvatch.Client.Home;

/// <summary>A player's level in a star, and the experience towards the next one.</summary>
public sealed class LevelBar(float width) : View
{
    private const float StarSide = 76;

    public Label TxtUserLevel { get; private set; } = null!;

    public ProgressBar Experience { get; private set; } = null!;

    /// <param name="span">The level's experience. The next level begins one point later, which is what the text names.</param>
    public void Show(int level, int gained, int span)
    {
        TxtUserLevel.Text = $"{level}";
        Experience.Label.Text = $"{gained}/{span + 1}";
        Experience.Fill.FillAmount = (float)gained / span;
    }

    protected override Node Build() =>
        Theme.Box(width, StarSide,
            Experience = Theme.Bar(width - 54, 42, Tone.Blue).At(27, 0),
            Theme.Icon("icon_xp", StarSide).At((StarSide - width) / 2, 0).Holding(TxtUserLevel = Theme.Value(32)));
}
