namespace Morvatch.Client.Core.Scenes;

/// <summary>
/// The picture behind the logo, loading and login scenes. It moves by the clock alone, so it runs on unbroken while those
/// scenes replace one another.
/// </summary>
public sealed class TitleArt : View
{
    private const float RayDegreesPerSecond = 6;
    private const float IslandHeight = -130;
    private const float FloatReach = 8;
    private const float FloatPeriod = 4;

    private Node rays = null!;
    private Node island = null!;

    protected override Node Build() =>
        Theme.Backdrop().Holding(
            rays = Theme.Icon("reward_rays", 1100).Tinted(Palette.Muted.WithAlpha(0.3f)).At(0, 330),
            Theme.Picture("logo").At(0, 370),
            island = new Node("Island",
                Theme.Picture("main_card1").Scaled(1.25f),
                Theme.Icon("ch2", 250).At(-165, 50),
                Theme.Icon("ch4", 250).At(165, 50),
                Theme.Icon("ch1", 330).At(0, 40)));

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        rays.Rotation = (float)(-Clock.Time * RayDegreesPerSecond % 360);
        island.Y = Screen.Px(IslandHeight + FloatReach * (float)Math.Sin(Clock.Time / FloatPeriod * Math.Tau));
    }
}
