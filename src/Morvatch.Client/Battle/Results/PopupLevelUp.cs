/*
 * Runs the level-up pop-up from its entrance until the battle-end pop-up resumes. ShowPopup stores
 * both gifts, and after RewardDelay refreshWinLostPanel queues the tiles and starts the reveal,
 * which ends in OnAllRevealed. initPopup has to come first, since it sets the sound player and the
 * pop-up to return to.
 */
namespace Morvatch.Client.Battle.Results;

/// <summary>Celebrates a new level: its gifts one by one, then a glimpse of the next level's. They are booked already.</summary>
public sealed partial class PopupLevelUp : RewardShow
{
    private const float RewardDelay = 0.5f;

    private PopupBattleEnd _popupBattleEnd = null!;
    private int _level;
    private LevelGift gift, nextGift;

    public void initPopup(PopupBattleEnd popupBattleEnd, AllSound allSound)
    {
        _popupBattleEnd = popupBattleEnd;
        popupBattleEnd.LevelUp = this;
        this.allSound = allSound;
        BtnContinue.AddListener(nameof(pressBtnContinue), Node);
    }

    public void ShowPopup(int level, LevelGift gift, LevelGift nextGift)
    {
        _level = level;
        this.gift = gift;
        this.nextGift = nextGift;
        txtlevel.Text = $"{level}";
        allSound.playSoundEffect("level_up");
        Appear();
        HoldOffPresses();
        PlayEntrance();
        CallLater(nameof(refreshWinLostPanel), RewardDelay);
    }

    public void pressBtnContinue()
    {
        close();
        _popupBattleEnd.Resume();
    }

    protected override void OnAllRevealed()
    {
        // A press after the last reward starts an empty reveal that ends here again. The visible
        // panel shows that the work is done, so the button does not slide in twice.
        if (nextwinPanel.IsSwitchedOn)
            return;

        txtnextlevelheader.Text = $"{CLanguage.Format("TXT_LEVEL_N", _level + 1)} {CLanguage.gLT("TXT_GIFT")}";
        nextgoGold.WithAmount(nextGift.Coins).SetActive(nextGift.Coins > 0);
        nextgoGem.WithAmount(nextGift.Gems).SetActive(nextGift.Gems > 0);
        if (nextGift.Card > 0)
            nextgoCard.WithCard(nextGift.Card, nextGift.CardCount).SetActive(true);
        PopUp(nextwinPanel);
        BringUp(BtnContinue);
    }

    private void refreshWinLostPanel()
    {
        if (gift.Coins != 0)
            Enlist(goGold.WithAmount(gift.Coins));
        if (gift.Gems != 0)
            Enlist(goGem.WithAmount(gift.Gems));
        if (gift.Card > 0)
            Enlist(goCard.WithCard(gift.Card, gift.CardCount));

        // Two tiles stand 160 - 2 = 158 design pixels apart, three stand 159 apart. This must be
        // set before StartReveal, which reads it for each place.
        Spacing = PendingCount switch { 2 => -2, 3 => -1, _ => 0 };
        if (PendingCount > 0)
            PopUp(winPanelBase);
        StartReveal();
    }
}
