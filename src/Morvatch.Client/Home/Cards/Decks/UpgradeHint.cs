namespace Morvatch.Client.Home.Cards.Decks;

/// <summary>The hopping green arrow on a card that has the copies for its next level.</summary>
public sealed class UpgradeHint : ButtonController
{
    private const float Side = 60;
    private const float LongestDelay = 0.3f;
    private const float Squash = 1.3f, Hop = 0.1f, HopTime = 0.5f;

    protected override void OnAttach()
    {
        isScaleAnim = false;
        effectObject = Theme.Picture("ui_button_green").Sized(Side - 8, Side).Holding(Theme.Icon("glyph_up", 32).At(0, 5));
        Node.Sized(Side).Append(effectObject);
    }

    /// <summary>Each begins at a moment of its own, so that a list of them does not hop in step.</summary>
    protected override void OnCreate() => CallLater(nameof(AddUpgradeAnimDelay), Stage.Random.NextSingle() * LongestDelay);

    private void AddUpgradeAnimDelay()
    {
        effectObject!.Scale = new Vector2(Squash, 1);
        effectObject.ScaleTo(1, HopTime).Eased(Ease.InOutSine).PingPong();
        Node.MoveTo(Node.Position + new Vector2(0, Hop), HopTime).Eased(Ease.InOutSine).PingPong();
    }
}
