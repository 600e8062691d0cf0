/*
 * Shows a country's name on a pressable row and passes the country's id, not its place in the
 * list, to the picker when pressed.
 */
namespace Morvatch.Client.Social.Clans.Forms;

/// <summary>One country to pick.</summary>
public sealed class ClansCountryListItem : ListRow<ClanCountryDM, ClansCountryListLayerScript>
{
    /// <summary>
    /// Also the row height that the picker gives its list; the row is drawn 6 lower to leave a gap.
    /// </summary>
    public const float Pitch = 80;

    public ButtonController BtnBg { get; private set; } = null!;
    public Label txtCountry { get; private set; } = null!;

    public void pressClanItem() => Owner.pressClanItem(Record.ci);

    protected override void ShowRecord()
    {
        BtnBg.AddListener(nameof(pressClanItem), Node);
        txtCountry.Text = Record.cn;
    }

    protected override Node Build() => BtnBg = Theme.Pressable(Dialog.InnerWidth, Pitch - 6,
        Theme.Picture("clan_row").Sized(Dialog.InnerWidth, Pitch - 6),
        txtCountry = Theme.Value(28).Within(Dialog.InnerWidth - 48).At(0, 2));
}
