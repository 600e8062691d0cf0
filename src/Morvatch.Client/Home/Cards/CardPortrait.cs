/*
 * Shows one card as either an animated hero or a still picture, on a frame and rays picked by
 * rarity. Build makes both the animator and the picture once and keeps them in fields. Show then
 * fills both for the given card and leaves just one active, depending on whether a rig is found
 * for the card's ci. Build has to have run before Show, which writes to those fields.
 */
namespace Morvatch.Client.Home.Cards;

/// <summary>A hero doing its act, or a skill's emblem, before the colours of the card's rarity.</summary>
public sealed class CardPortrait : View
{
    private const float Width = 584, Height = 336;
    private const float RayAlpha = 0.43137255f;

    /// <summary>From card 1 on. Later heroes stand idle.</summary>
    private static readonly string[] Acts =
    [
        "Warrior_Loop", "Archer_Loop", "Bezek_Loop", "Wizard_Loop", "Samurai_Loop", "Bigboy_Loop", "Jumper_Loop", "Healer_Loop",
        "Robo_Loop", "Xein_Loop", "Chain_Loop", "Ghost_Loop", "Slime_Loop", "Ogre_Loop", "Baller_Loop", "Hawk_Loop",
    ];

    /// <summary>From rarity 1 on.</summary>
    private static readonly (string Frame, Color Light)[] Rarities =
    [
        ("popup_card_normal", new(0.3137255f, 0.9607843f, 0.5568628f)),
        ("popup_card_rare", new(0.43137255f, 0.6784314f, 0.58196723f)),
        ("popup_card_epic", new(0.6431373f, 0.43137255f, 0.95686275f)),
        ("popup_card_legend", new(0.95686275f, 0.7176471f, 0.43137255f)),
    ];

    private Image spriteBg = null!, spriteChar = null!, rays = null!;
    private Label rarity = null!;
    private Node hero = null!;

    public Animator CharAnimator { get; private set; } = null!;

    /// <summary>
    /// A rarity outside 1 to 4 is clamped for the frame and light, so 0 looks like 1 and 7 like 4.
    /// The label gets the unclamped rr, and its pill hides when the text is empty.
    /// </summary>
    public void Show(CardAll card)
    {
        (string frame, Color light) = Rarities[Math.Clamp(card.rr, 1, Rarities.Length) - 1];
        spriteBg.Sprite = ResourceUI.getResourceSprite(frame);
        rays.Color = light.WithAlpha(RayAlpha);
        rarity.Text = Globals.getCardRare(card.rr);
        rarity.Node.Parent!.SetActive(rarity.Text.Length > 0);

        CharAnimator.Controller = Stage.Resources.Rigs.Find(CardArt.RigOf(card.ci));
        // Acts is zero-based: card 1 plays Warrior_Loop and card 16 Hawk_Loop, while card 17 falls
        // outside the array, gets null and plays Char_Idle.
        CharAnimator.Play(Acts.ElementAtOrDefault(card.ci - 1) ?? "Char_Idle");
        hero.SetActive(CharAnimator.Controller is not null);
        spriteChar.Sprite = ResourceUI.getResourceSprite($"pc{card.ci}");
        spriteChar.SetActive(CharAnimator.Controller is null);
    }

    protected override Node Build() =>
        spriteBg = Theme.Picture().Sized(Width, Height).Holding(
            Theme.Box(Width - 20, Height - 20,
                rays = Theme.Rays(820, Color.White).Glowing(),
                hero = new Node("Hero", Theme.Picture("match_shadow").At(0, -42), CharAnimator = Node.With<Animator>())
                    .Scaled(1.95f).At(0, -4),
                spriteChar = Theme.Picture().Sized(330, 297).At(0, 22)
                    .Carrying(new Bob(new Vector2(0, 5), 2.2f, 0.015f))).Clipping(),
            Theme.Pill(150, 42, Palette.Ink.WithAlpha(0.7f), rarity = Theme.Value(22).Within(130)).At(-198, 128));
}
