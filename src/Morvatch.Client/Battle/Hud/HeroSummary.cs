/*
 * Lays out a card's picture, name and four values, but writes only the values itself: the host
 * sets the other two through CardInfo1 and CardName. The labels are made in Build, so ShowValues
 * needs the view to be built first.
 */
namespace Morvatch.Client.Battle.Hud;

/// <summary>The striker's picture, name and four values. It leaves the corner under the values to its host.</summary>
public sealed class HeroSummary : View
{
    private Label AttackVal = null!, HpVal = null!, WeightVal = null!, SpeedVal = null!;

    public Image CardInfo1 { get; private set; } = null!;

    public Label CardName { get; private set; } = null!;

    public void ShowValues(CardAll card)
    {
        (AttackVal.Text, HpVal.Text) = ($"{card.dmg}", $"{card.bhp}");
        (WeightVal.Text, SpeedVal.Text) = ($"{card.we}", $"{card.sp}");
    }

    protected override Node Build() => new("Summary",
        CardInfo1 = Theme.Picture().Sized(100, 125).At(-86, -2),
        CardName = Theme.Value(25).Left().Within(160).At(-28, 50),
        Stat("icon_sword", out AttackVal).At(-17, 21),
        Stat("icon_heart", out HpVal).At(63, 21),
        Stat("icon_speed", out SpeedVal).At(-17, -5),
        Stat("icon_weight", out WeightVal).At(63, -5));

    /// <summary>
    /// Hands the label out to its field while the node goes into the layout. The columns are 80
    /// apart, and a value starts at 14 and may take 52, so it ends at 66, short of the next column.
    /// </summary>
    private static Node Stat(string icon, out Label value) =>
        new("Stat", Theme.Icon(icon, 24), value = Theme.Value(19).Left().Within(52).At(14, 0));
}
