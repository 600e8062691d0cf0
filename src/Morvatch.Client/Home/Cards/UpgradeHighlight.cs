/*
 * Switches a button between a lit look, in which it pulses while a shine sweeps over its face, and
 * a dull one. OnAttach finds the face and lays the shine over it, so it has to run before Show,
 * which uses both.
 */
namespace Morvatch.Client.Home.Cards;

/// <summary>Makes the button on its node pulse and shine, or look dull. It can be pressed either way.</summary>
public sealed class UpgradeHighlight : Component
{
    private const float PulseScale = 1.1f, PulseTime = 0.5f;
    private const float ShineTravel = 3.3f, ShineTime = 1.5f, ShineDelay = 0.3f;

    private Image face = null!;
    private Node shine = null!;

    public void Show(bool isLit)
    {
        // Everything is put back to rest first, so that a repeated call neither adds a second
        // pulse to the first nor starts from a half-grown button.
        Node.StopTweens();
        Node.Scale = Vector2.One;
        shine.StopTweens();
        shine.Position = Vector2.Zero;
        shine.SetActive(isLit);
        face.Sprite = ResourceUI.getResourceSprite(isLit ? "throphy_btn_claim" : "throphy_btn_claim_s");
        if (!isLit)
            return;

        Node.ScaleTo(PulseScale, PulseTime).Eased(Ease.Linear).PingPong();
        shine.MoveTo(new Vector2(ShineTravel, 0), ShineTime).Eased(Ease.Linear).After(ShineDelay).Looping();
    }

    protected override void OnAttach()
    {
        face = Node.Require<Button>().Face;
        shine = new Node("Shine", Theme.Picture("card_shine").At(-170, 0));
        face.Node.Append(Theme.Box(292, 68, shine).At(0, 7).Clipping());
    }
}
