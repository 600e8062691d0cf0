using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Rewards.Ladder;

/// <summary>The ladder of daily gifts: past days are ticked off, later ones locked, and today's is claimed by a tap.</summary>
public sealed class RewardsListLayerScript : ListScreen<Protocol.Rewards, HomeSceneScript>
{
    public void Show(bool isFloatActive)
    {
        Show();
        List.isFloatActive = isFloatActive;
    }

    /// <summary>Only the first load scrolls to the top.</summary>
    public override void reloadList(bool isFirst, IEnumerable<Protocol.Rewards> records)
    {
        if (isFirst)
            base.reloadList(isFirst, records);
        else
            List.reloadList(records, Owner, isFirst);
    }

    public void reload() => reloadList(isFirst: false, List.Records);

    public void pressBaseButton()
    {
        Owner.loadingLayer.show();
        Owner.sendGetRewardClaim();
    }

    public void pressClaim(int type, int mode)
    {
        Owner.loadingLayer.show();
        Owner.sendQuesttClaim(type, mode);
    }

    protected override void ReturnToOwner()
    {
        SetActive(false);
        Owner.BackToMenu();
        Owner.sendGetAchiQuestList();
    }

    protected override Node Build()
    {
        Node page = Theme.Page("TXT_LADDER_TITLE", out Button back,
            Node.With<Purse>().At(0, 478),
            Hosting(Theme.List<RewardsListFloat>(Screen.Width, 1072, pitch: 152).At(0, -98), "TXT_LADDER_EMPTY"));
        BtnClose = back;
        return page;
    }
}

/// <summary>The ladder's days.</summary>
public sealed class RewardsListFloat : RecordList<Protocol.Rewards, HomeSceneScript, RewardsListItem>;
