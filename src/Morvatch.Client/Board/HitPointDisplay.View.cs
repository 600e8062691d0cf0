namespace Morvatch.Client.Board;

/// <param name="barAt">The bar's centre, in design pixels from its owner's.</param>
/// <param name="barWidth">In design pixels, the badge included.</param>
/// <param name="totalHeight">How far above the owner's centre the strike's total shows.</param>
public sealed partial class HitPointDisplay(Vector2 barAt, float barWidth, float totalHeight) : View
{
    private const float BarHeight = 26;
    private const float FillHeight = 12;
    private const float FillInset = 30;
    private const float FillShift = 11;

    private Image charEnergyBarTop = null!;
    private Node DamageParent = null!;
    private Label topDamage = null!;

    /// <summary>Shows nothing, but has the numbers that a strike is likely to bring painted ahead, in the style of its copies.</summary>
    private Label BaseDamageAhead = null!;

    public Image charEnergyBar1 { get; private set; } = null!;

    public Image charEnergyBar2 { get; private set; } = null!;

    /// <summary>In the round badge at the bar's left end.</summary>
    public Label charEnergyBarlevel { get; private set; } = null!;

    /// <summary>Across the fills.</summary>
    public Label Caption { get; private set; } = null!;

    public Label tmpDamage { get; private set; } = null!;

    public DeathIcon deathIcon { get; private set; } = null!;

    protected override Node Build() =>
        new Node("Hit points",
            charEnergyBarTop = Theme.Picture("game_eb_bb_l").Sized(barWidth, BarHeight).At(barAt.X, barAt.Y).Holding(
                charEnergyBar2 = Bar("game_eb_w"),
                charEnergyBar1 = Bar("game_eb_b"),
                charEnergyBarlevel = Theme.Value(18).At((BarHeight - barWidth) / 2, 0),
                Caption = Theme.Value(18).At(FillShift, 0)),
            new Node("Numbers",
                deathIcon = Node.With<DeathIcon>().At(-46, totalHeight - 26).Hidden(),
                tmpDamage = Theme.Value(34).At(22, totalHeight - 22).Hidden(),
                topDamage = Theme.Value(36).At(0, totalHeight),
                BaseDamageAhead = BaseDamage(),
                DamageParent = new Node("Flying")).OnLayer(SortingLayers.Effects))
            .OnLayer(SortingLayers.Heroes).InOrder(DrawOrder.Bars);

    private static Label BaseDamage() => Theme.Value(30);

    private Image Bar(string sprite) => Theme.Picture(sprite).Sized(barWidth - FillInset, FillHeight).At(FillShift, 0);
}
