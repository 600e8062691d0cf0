/*
 * Lists the countries held in Globals and, on a press, closes itself and hands the chosen id to
 * the scene's controller. The list type at the end only ties record, owner and row together for
 * the shared RecordList.
 */
namespace Morvatch.Client.Social.Clans.Forms;

/// <summary>Picks a country with one press.</summary>
public sealed class ClansCountryListLayerScript : ClanPicker
{
    private const int RowsInView = 10;

    public ClansCountryListFloat clansCountryListFloat { get; private set; } = null!;

    public override void reloadList(bool isFirst)
    {
        clansCountryListFloat.reloadList(Globals.ClanCountrys, this, isFirst);
        // Runs on every reload, whatever isFirst says, so the list does not keep its place.
        clansCountryListFloat.focusLocationRatio(0);
    }

    public void pressClanItem(int ci)
    {
        close();
        baseMonoScript.pressClanCountry(ci);
    }

    protected override Node Build() => Window("TXT_CLAN_LOCATION", clansCountryListFloat =
        Theme.List<ClansCountryListFloat>(ListWidth, RowsInView * ClansCountryListItem.Pitch, ClansCountryListItem.Pitch));
}

/// <summary>The country picker's scroller.</summary>
public sealed class ClansCountryListFloat : RecordList<ClanCountryDM, ClansCountryListLayerScript, ClansCountryListItem>;
