namespace Morvatch.Client.Aim.Panel;

/// <summary>A power-up's button. Grey covers the share of its mana that is still missing, and it glows once none is.</summary>
/// <param name="captionKey">Names the slot while the deck is not full.</param>
public sealed class PowerUpSlot(string captionKey) : View
{
    private const float Side = 104;

    private const string EmptySprite = "btn_game_skill_null";

    private Image BtnActionSprite = null!, BtnActionSpriteGS = null!;
    private Node glowAnim = null!;
    private Label caption = null!, cost = null!;
    private Node costBadge = null!;

    public ButtonController Button { get; private set; } = null!;

    /// <summary>0 for a slot that is empty or used.</summary>
    public int Powerup { get; private set; }

    /// <inheritdoc cref="Powerup"/>
    public int PowerupID { get; private set; }

    /// <summary>Without mana the share is not a number for a card that costs nothing; that counts as not paid.</summary>
    public static float PaidShare(int cost) => Math.Min(CurrentArena.CurrentMana / (float)cost, 1);

    public static Sprite? SpriteOf(int type, string suffix = "") => Theme.Sprite($"btn_game_skill{type}{suffix}");

    public void ShowMana(CardAll card) => BtnActionSpriteGS.FillAmount = 1 - PaidShare(card.mn);

    /// <param name="card">None for an empty slot.</param>
    /// <param name="isDeckFull">Then a used slot looks spent rather than empty.</param>
    public void Show(CardAll? card, bool isUsed, bool isDeckFull)
    {
        (Powerup, PowerupID) = card is null || isUsed ? (0, 0) : (card.st, card.ci);
        bool isFilled = Powerup != 0;
        BtnActionSprite.Sprite = isFilled || isDeckFull ? SpriteOf(Powerup) : Theme.Sprite(EmptySprite);
        BtnActionSpriteGS.Sprite = isFilled ? SpriteOf(Powerup, "-gs") : null;
        glowAnim.SetActive(isFilled && BtnActionSpriteGS.FillAmount == 0);
        caption.SetActive(!isDeckFull);
        costBadge.SetActive(isFilled);
        cost.Text = $"{CurrentUser.getCard(PowerupID)?.mn}";
    }

    protected override Node Build() =>
        Button = Theme.Pressable(Side, Side,
            glowAnim = Theme.Icon("battle_slot_glow", 134).Carrying(new Bob(Vector2.Zero, period: 1.2f, swell: 0.025f)),
            BtnActionSprite = Theme.Picture().Sized(Side),
            BtnActionSpriteGS = Node.With(new Image { FillFrom = FillFrom.Top }).Sized(Side),
            caption = Theme.Text(captionKey, 18).Within(Side - 12).At(0, -34),
            costBadge = Theme.Icon("icon_mana", 46).At(-38, 40).Holding(cost = Theme.Value(20).At(0, -4)));
}
