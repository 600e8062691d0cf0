using System.Collections.Concurrent;
using Morvatch.Client.Economy.Chests;
using Morvatch.Client.Economy.Chests.Reveal;
using Morvatch.Client.Economy.Rewards.Mascot;
using Morvatch.Client.Economy.Rewards.PlayTime;
using Morvatch.Client.Economy.Shop.Store;
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards.Decks;
using Morvatch.Client.Home.Videos;
using Morvatch.Client.Social.Progression.Contests;
using Morvatch.Client.Social.Settings;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;
using Morvatch.Client.Training.Trial;
using static Morvatch.Protocol.MessageCodes;

namespace Morvatch.Client.Tests.Rewards;

/// <summary>
/// A restless player who visits the places where things are earned and spent and presses whatever is there, often twice
/// before the server has answered. Some of the requests are refused. After every press the books must agree.
/// </summary>
internal sealed class Spender(Game game, int seed)
{
    /// <summary>
    /// An upper limit: a visit ends sooner once the play button can be pressed again or nothing
    /// tempting is left.
    /// </summary>
    private const int PressesToAVisit = 6;
    /// <summary>
    /// Each is drawn separately for every random press, so one press can be both hasty and refused.
    /// </summary>
    private const double RefusalChance = 0.15, HasteChance = 0.4, ScrollChance = 0.2;

    /// <summary>The requests that move coins, gems, cards or chests, and are answered.</summary>
    private static readonly int[] Dealings =
    [
        COMMAND_CHEST_OPEN, COMMAND_CHEST_OPEN_WAIT, COMMAND_SET_CHEST_REWARD_TIME, COMMAND_INCREASE_CHEST_SLOT_SIZE,
        COMMAND_GET_SHOP_CARD, COMMAND_GET_SHOP_CLAIM_REWARD, COMMAND_BUY_CONSUMABLE, COMMAND_CARD_LEVEL_UP, COMMAND_BUY_CARD,
        COMMAND_CLAIM_REWARDS, COMMAND_LOGIN_REWARD_ANSWER, COMMAND_REQUEST_TIME_REWARD, COMMAND_MASKOT_QUEST_DONE,
        COMMAND_QUEST_CLAIM, COMMAND_ACHIEVEMENT_CLAIM, COMMAND_CLAIM_THROPHY, COMMAND_CLAIM_STAR,
        COMMAND_CHALLENGE_ENTER, COMMAND_CHALLENGE_CLAIM,
    ];

    /// <summary>
    /// The seed fixes the order of the draws, so adding or removing a draw anywhere shifts all the
    /// later choices of a given seed.
    /// </summary>
    private readonly Random random = new(seed);
    /// <summary>
    /// Both hold message codes and are filled only in the Withhold callback. Press empties withheld
    /// after each press, while dealt keeps growing over all rounds.
    /// </summary>
    private readonly ConcurrentQueue<int> withheld = [], dealt = [];
    /// <summary>
    /// Keyed by target name and click method, so buttons that share both also share their count.
    /// </summary>
    private readonly Dictionary<string, int> pressesByHandler = [];

    /// <summary>The kinds of dealing that have not reached the stand-in yet.</summary>
    public int[] Untried => [.. Dealings.Except(dealt)];

    /// <summary>
    /// Looked up anew at each use, because a battle or a reload replaces the scene and a kept
    /// reference would point to the old one.
    /// </summary>
    private HomeSceneScript Home => game.Find<HomeSceneScript>();

    /// <summary>Visits every place once, in an order of its own.</summary>
    public void MakeARound()
    {
        // Functions rather than nodes: each button is looked up when its turn comes, and OnPage
        // turns the page only then.
        Func<Node>[] doors =
        [
            () => Home.HomeBottomScript.BtnBoxes,
            () => Home.HomeBottomScript.BtnHeroes,
            () => Home.HomeBottomScript.BtnShop,
            () => Home.HomeBottomScript.BtnQuests,
            () => Home.BtnHomeGem,
            () => Home.BtnDailyReward,
            () => Home.BtnHomeStars,
            () => Home.BtnHomeKillCount,
            () => game.Find<BtnRequestTimeRewards>().Button,
            () => game.Find<BtnRequestMaskotQuest>().Button,
            () => OnPage(Home.homeCenterScript.Head_Battle, Home.homeCenterScript.BtnBattleChallange),
            () => OnPage(Home.homeCenterScript.Head_Mission, Home.homeCenterScript.BtnMissionRewards),
            () => OnPage(Home.homeCenterScript.Head_Mission, Home.homeCenterScript.BtnMissionAchievement),
            () => OnPage(Home.homeCenterScript.Head_Mission, Home.homeCenterScript.BtnMissionThropy),
            () => OnPage(Home.homeCenterScript.Head_Social, Home.homeCenterScript.BtnSocialClan),
        ];
        random.Shuffle(doors);
        foreach (Func<Node> door in doors)
        {
            ReturnToThePages();
            Press(door());
            for (int press = 0; press < PressesToAVisit && !game.CanPress(Home.BtnPlay) && Temptation() is { } button; press++)
            {
                // Boredom is already one more than the stored count, so storing it counts this
                // press. It comes before the press, which may take the button away.
                pressesByHandler[HandlerOf(button)] = Boredom(button);
                Press(button);
                if (random.NextDouble() < ScrollChance && !game.CanPress(Home.BtnPlay))
                    game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, random.Next(-300, 600)));
                game.Skip(1);
            }
        }

        RunErrands();
    }

    /// <summary>Chance seldom finds the ways that take several presses in a certain order.</summary>
    private void RunErrands()
    {
        // Each errand presses at most one button per step, and a later step relies on the popup or
        // sheet that an earlier one opened, so the order matters.
        Enter(Home.HomeBottomScript.BtnQuests);
        PressAny([Home.QuestScreen.BtnDailyRewardClaim]);
        PressAny(game.Shown<Button>().Where(button => button.Tone == Tone.Green));

        Enter(Home.HomeBottomScript.BtnShop);
        game.Wheel(Home.ShopScreen.scrollRect, -6);
        game.Skip(1);
        PressAny([Home.ShopScreen.starterPackObj.buy_button]);
        PressAny(game.Shown<TestStoreSheet>().Select(sheet => sheet.BtnBuy));

        Enter(Home.HomeBottomScript.BtnBoxes);
        // Opening at once leads to the purchase popup, which has to be answered before another
        // slot is tried.
        PressAny(game.Shown<ChestObject>().Select(slot => slot.BtnOpenNow));
        PressAny([Home.popupForceOpenChest.BtnBuy]);
        PressAny(game.Shown<ChestObject>().Select(slot => slot.BtnUnLockNow));
        PressAny([Home.ChestScreen.popupChestStartOpen.BtnStartOpen]);
        PressAny([Home.ChestScreen.BtnShowRewardAd]);
        PressAny(game.Shown<TestVideoSheet>().Select(sheet => sheet.BtnDone));
        PressAny(game.Shown<ChestObject>().Select(slot => slot.BtnAddSlot));

        Enter(Home.HomeBottomScript.BtnHeroes);
        game.Wheel(Home.deckScreenObject.deckCardListFloat, -40);
        game.Skip(1);
        // Only a card the player does not own yet is chosen, since the next step presses the buy
        // button of its popup.
        PressAny(game.Shown<DeckCardListItem>().Where(row => !CurrentUser.isMyCard(row.Record.ci)));
        PressAny([Home.deckScreenObject.popupCards.BtnBuy]);
        ReturnToThePages();
    }

    /// <summary>Without haste: a second press would land on whatever the screen has in the door's place.</summary>
    private void Enter(Node door)
    {
        // Pressing through game.Press leaves the last Withhold callback in place, with refusal
        // switched off, so requests sent from here go through and still count as dealt.
        ReturnToThePages();
        game.Press(door);
        Settle();
    }

    private void PressAny(IEnumerable<Component> buttons)
    {
        // When none can be pressed the step is passed over without failing, as what a player can
        // buy or open depends on the round so far.
        if (buttons.FirstOrDefault(button => game.CanPress(button)) is { } reachable)
            Press(reachable);
    }

    private void ReturnToThePages()
    {
        // Twelve attempts are allowed. Back is preferred; a button is pressed only when no way out
        // is reachable and something else is, as in a popup that must be answered.
        for (int open = 0; !game.CanPress(Home.BtnPlay); open++)
        {
            Assert.True(open < 12, $"There is no way back from: {string.Join(" | ", game.Texts)}");
            if (Reachable().FirstOrDefault(IsWayOut) is null && Temptation() is { } only)
                game.Press(only);
            else
                game.Back();
            Settle();
        }

        // Back on the pages, the amounts written at the top must match the stored wallet, both
        // formatted the same way.
        Assert.Equal(
            game.Stored(player => (Globals.FormatCoins(player.Wallet.Coins), Globals.FormatCoins(player.Wallet.Gems))),
            (Home.TxtCoins.Text, Home.TxtGems.Text));
    }

    private static bool IsWayOut(ButtonController button) => button.Node.Tag == BackKey.Tag;

    private static string HandlerOf(ButtonController button) => $"{button.targetObject?.Name}.{button.clickMethod}";

    /// <summary>What pays or claims is green, yellow, or a tile that says so. Battles take long.</summary>
    private static double Appeal(ButtonController button) => button switch
    {
        { clickMethod: nameof(ChallengeListItem.pressBtnBattle) } => 2,
        Button { Tone: Tone.Green } => 12,
        Button { Tone: Tone.Yellow } => 6,
        _ when button.Node.GetAllBelow<TextController>().Any(text => text is { LANG_KEY: "TXT_CLAIM", IsRunning: true }) => 20,
        _ => 1,
    };

    private int Boredom(ButtonController button) => 1 + pressesByHandler.GetValueOrDefault(HandlerOf(button));

    private Node OnPage(Node page, Node button)
    {
        // The page must be turned first, or the button would not be there to press.
        game.TurnTo(page);
        return button;
    }

    private IEnumerable<ButtonController> Reachable() =>
        game.Shown<ButtonController>()
            .Where(button => button.isActive)
            .OrderBy(button => random.NextDouble() * Boredom(button) / Appeal(button))
            .Where(button => game.CanPress(button));

    /// <summary>Neither a way out, nor the way to a neighbour, nor the settings, where the game can be left.</summary>
    private ButtonController? Temptation() => game.IsShown<SettingsScreenScript>()
        ? null
        : Reachable().FirstOrDefault(button => !IsWayOut(button) && button.Node.Parent?.Name != nameof(Theme.Neighbours));

    private void Press(Node button)
    {
        // Captured by the callback below, which therefore sees the later change to false.
        bool refuses = random.NextDouble() < RefusalChance;
        game.Table.Withhold = message =>
        {
            if (!Dealings.Contains(message.c))
                return false;
            if (refuses)
                withheld.Enqueue(message.c);
            else
                dealt.Enqueue(message.c);
            return refuses;
        };

        // A connection that is not enabled delivers nothing, as on a slow network.
        bool isHasty = random.NextDouble() < HasteChance;
        // With haste, both presses happen before any answer can arrive. The second lands on
        // whatever is now under the pointer, which may be another button.
        SocketService.Instance.Enabled = !isHasty;
        game.Press(button);
        if (isHasty)
            game.PressAt(game.Stage.Pointer.Position);
        game.Skip(1);
        SocketService.Instance.Enabled = true;

        // Requests sent while things settle must go through, as nothing would answer them once the
        // queue below has been emptied.
        refuses = false;
        while (withheld.TryDequeue(out int code))
            game.Receive(code, new ReceiveBaseDM { err = StandIn.Dispatch.Request.Refused });
        Settle();
    }

    /// <summary>Sees through whatever a press has set going.</summary>
    private void Settle()
    {
        // The order follows what can cover what: a battle or trial has to end before home can show
        // a video or a chest, and the books are compared last, when nothing is under way.
        game.Skip(1);
        if (game.SceneName != SceneNames.Home)
            game.FightToTheEnd();
        if (game.Stage.Scenes.Find<TryCharGameScript>() is { } trial)
            trial.Hud.BtnBack.Click();
        if (game.IsShown<TestVideoSheet>())
            game.Skip(4);
        if (game.IsShown<PopupOpenedChest>())
            game.WatchRewardShow();

        game.Skip(0.5f);
        game.AssertAgreesWithStandIn();
    }
}
