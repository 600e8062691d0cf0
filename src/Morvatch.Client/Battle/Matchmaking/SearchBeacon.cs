namespace Morvatch.Client.Battle.Matchmaking;

/// <summary>The sign of a running search: a skull in a turning ring that sends out ripples, under a lens.</summary>
public sealed class SearchBeacon : View
{
    private const int Ripples = 3;
    private const float RippleTime = 2.7f;
    private const float EndTime = 0.3f;

    /// <summary>The ring's turn in degrees a frame.</summary>
    public float vely = 5;

    private Image RotateIndicator = null!;

    /// <summary>Bursts apart, as the rival has been found.</summary>
    public void End()
    {
        RotateIndicator.SetActive(false);
        Node.ScaleTo(2, EndTime);
        Node.FadeTo(0, EndTime).Then(() => SetActive(false));
    }

    protected override void OnFrame() => RotateIndicator.Node.Rotation = (RotateIndicator.Node.Rotation - vely) % 360;

    protected override Node Build() => new("Beacon",
    [
        Theme.Glow(620, Palette.Rival.WithAlpha(0.3f)),
        .. Enumerable.Range(0, Ripples).Select(Ripple),
        Theme.Icon("timer_face", 270),
        RotateIndicator = Theme.Icon("match_search_ring", 270),
        Theme.Icon("icon_skull", 132).Carrying(new Bob(new Vector2(0, 5), 1.3f, 0.04f)),
        Theme.Icon("icon_search", 116).At(44, -40)
            .Carrying(new Bob(new Vector2(46, 0), 2.6f)).Carrying(new Bob(new Vector2(0, 26), 1.3f)),
    ]);

    private static Node Ripple(int index)
    {
        Node ring = Theme.Icon("match_ripple", 640).Tinted(Palette.Muted).Faded(0);
        ring.TweenValue(0, 1, RippleTime, share => ring.Scaled(float.Lerp(0.38f, 1, share)).Faded(0.6f * (1 - share)))
            .Eased(Ease.Linear).Looping().After(index * RippleTime / Ripples);
        return ring;
    }
}
