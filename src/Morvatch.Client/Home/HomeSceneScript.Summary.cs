/*
 * Draws the player's name, balances, level, stars and kill count from CurrentUser, and answers
 * presses on those counters. The refresh methods only read CurrentUser, so callers must store new
 * values before calling them. SetUpSummary registers the replies that redraw the balances or
 * update the goal badges.
 */
using Morvatch.Client.Economy.Shop;

namespace Morvatch.Client.Home;

// What the bars show of the player, and their buttons.
public sealed partial class HomeSceneScript
{
    private const int KillCountChest = -900;

    public override void refreshUserInfo()
    {
        RefreshBalances();
        TxtUserName.Text = CurrentUser.Nick;
        // LevelExp counts on across levels, so the level's start is taken off: with 130, a start
        // of 100 and a LevelExpDif of 50, the bar shows 30 of 50.
        LevelProgress.Show(CurrentUser.Level, CurrentUser.LevelExp - CurrentUser.LevelExpStart, CurrentUser.LevelExpDif);
    }

    /// <summary>Redraws the coins, the gems and the elo.</summary>
    public void RefreshBalances()
    {
        TxtCoins.Text = Globals.FormatCoins(CurrentUser.Coins);
        TxtGems.Text = Globals.FormatCoins(CurrentUser.Gems);
        TxtUserElo.Text = $"{CurrentUser.Elo}";
    }

    public void refreshStars()
    {
        refreshHomeCounts();
        TxtStarLevel.Text = $"{CurrentUser.StarLevel}";
        ShowCounter(StarProgress, starNotify, CurrentUser.StarCount, CurrentUser.StarLevelCount);
    }

    public void refreshKillCount()
    {
        refreshHomeCounts();
        ShowCounter(KillCountProgress, killCountNotify, CurrentUser.KillCountStart, CurrentUser.KillCountTop);
    }

    public void refreshHomeCounts() => HomeBottomScript.RefreshBadges();

    public void pressBtnHomeStars() => showStarScreen();

    public void pressBtnHomeKillCount()
    {
        // At 9 of 10 a press does nothing; at 10 of 10 it asks for the chest.
        if (CurrentUser.KillCountStart != CurrentUser.KillCountTop)
            return;
        sendForceChestOpen(KillCountChest);
        HomeMenuFloat.isMenuFloatActive = true;
    }

    public void pressBtnHomeGold() => pressBtnHomeGem();

    public void pressBtnHomeGem()
    {
        // resetHome brings the bars back, so it must come before showShopScreen, which hides them
        // again.
        resetHome();
        showShopScreen(ShopSegment.Gem);
    }

    /// <summary>A counter without a goal is empty.</summary>
    private static void ShowCounter(ProgressBar bar, Node fullMark, int count, int goal)
    {
        bar.Show(count, goal);
        // With a goal of 0 the fill is forced to empty, and the test below keeps 0 of 0 from being
        // marked as full.
        if (goal <= 0)
            bar.Fill.FillAmount = 0;
        fullMark.SetActive(goal > 0 && count >= goal);
    }

    private void SetUpSummary()
    {
        // These three only redraw, so the new totals must already be in CurrentUser when they run.
        On<ReceiveRefreshCoinsDM>(Globals.COMMAND_REFRESH_COINS, _ => RefreshBalances());
        On<ReceiveRefreshGemDM>(Globals.COMMAND_REFRESH_GEM, _ => RefreshBalances());
        On<ReceiveRefreshEloLevelDM>(Globals.COMMAND_REFRESH_ELO_LEVEL, _ => RefreshBalances());
        On<JsonMessage<bool>>(Globals.COMMAND_FIRST_IAP, reply => CurrentUser.IsFirstPurchase = reply.data);
        OnSuccess<ReceiveGetAchiQuestList>(Globals.COMMAND_GET_A_Q_LIST, reply =>
        {
            (CurrentUser.myAchievement, CurrentUser.myQuest) = (reply.al, reply.qq);
            homeMenuScreen.achievementRefresh();
            homeMenuScreen.questRefresh();
        });
    }
}
