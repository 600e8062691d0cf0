/*
 * Turns the name of a home tutorial step into a hidden overlay whose cues point at live controls
 * of the home scene. Build makes the farewell panel for one name and a TutorialOverlay with the
 * cues from CuesOf for the others. The overlay asks its cues in order, frame by frame, and shows
 * the first whose control is active, so a list's order is its priority and a null control passes
 * the turn on. The lookups for chests, cards and slots therefore search the current rows at each
 * call and keep nothing.
 */
using Morvatch.Client.Economy.Chests;
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards;
using Morvatch.Client.Home.Cards.Decks;
using Morvatch.Client.Training.Tutorial.Coaching;
using Morvatch.Client.Training.Tutorial.Panels;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Training.Tutorial;

/// <summary>What each of the home scene's tutorial overlays says and points at.</summary>
/// <param name="onLost">Hears of an overlay that finds the screen other than it expects.</param>
internal sealed class HomeLessons(HomeSceneScript home, Action onLost)
{
    /// <summary>Seconds that an upgrade's effect is left undimmed.</summary>
    private const float UpgradeShowTime = 1.2f;

    /// <summary>A chest that is ready within this many milliseconds is waited for, rather than paid for.</summary>
    private const int ShortWait = 10_000;

    private DeckScreenScript Deck => home.deckScreenObject;
    private PopupCards Card => Deck.popupCards;
    private PopupChestStartOpen Timer => home.ChestScreen.popupChestStartOpen;

    /// <summary>A new, hidden overlay. Those of the steps that nothing enters are empty.</summary>
    public Node Build(string name)
    {
        if (name == nameof(home.TutorialStateBattle3))
            return Node.With<LastTutorialPanel>().Named(name).Hidden();

        // The overlay repeats Lost in every frame while it finds no cue, so onLost has to bear
        // many calls for one loss.
        TutorialOverlay overlay = Node.With(new TutorialOverlay(CuesOf(name)));
        overlay.Lost += onLost;
        return overlay.Named(name).Hidden();
    }

    /// <summary>
    /// Gives null at any other step, which lets the next cue in the list take over even when both
    /// point at the same button.
    /// </summary>
    private static Node? At(int step, Node? control) => TutorialProgress == step ? control : null;

    /// <summary>
    /// The time left is the opening date less the scene's current time: 9,999 ms counts as near,
    /// 10,000 does not, and a date already past gives a negative number, which counts too.
    /// </summary>
    private static bool IsNearlyReady(ChestObject chest) =>
        chest.btnOpenValue.Node.IsActive && chest.chestDM.open_date - CurrentScene.CurrentTime < ShortWait;

    /// <summary>
    /// Names are matched against members of the home scene. In the chest steps the last cue points
    /// at the same button as the free one, so it must stay behind both the free opening and the
    /// wait, or it would hide them.
    /// </summary>
    private Cue[] CuesOf(string overlay) => overlay switch
    {
        nameof(home.TutorialStateBattle1) => [new("TXT_TUTORIAL_FIRST_BATTLE", () => home.BtnPlay) { Mood = Speech.Greeting }],
        nameof(home.TutorialStateOpenBox1) =>
        [
            new("TXT_TUTORIAL_FIRST_CHEST", () => At(OPEN_BOX1_1, home.HomeBottomScript.BtnBoxes)) { Mood = Speech.Cheering },
            new("TXT_TUTORIAL_SECOND_CHEST", () => home.HomeBottomScript.BtnBoxes) { Mood = Speech.Cheering },
        ],
        nameof(home.TutorialStateOpenBox2) or nameof(home.TutorialStateOpenBox3) =>
        [
            new("TXT_TUTORIAL_START_TIMER", () => Timer.BtnStartOpen) { Scenery = () => Timer, SpeechY = -510 },
            OnChest("TXT_TUTORIAL_UNLOCK", static chest => chest.BtnUnLockNow),
            OnChest("TXT_TUTORIAL_OPEN_FREE", static chest => ChestScreen.OpensForFree ? chest.BtnOpenNow.Node : null),
            OnChest("TXT_TUTORIAL_WAIT", static chest => IsNearlyReady(chest) ? chest.Node : null) with { IsWait = true },
            OnChest("TXT_TUTORIAL_OPEN", static chest => chest.BtnOpenNow),
        ],
        nameof(home.TutorialStateOpenBox4) =>
            [new("TXT_TUTORIAL_REVEAL", () => home.popupOpenedChest.BtnReward) { IsMasked = false, SpeechY = 330 }],
        nameof(home.TutorialStateOpenBox5) =>
            [new("TXT_TUTORIAL_LEAVE_CHESTS", () => home.ChestScreen.BtnClose) { Mood = Speech.Cheering }],
        nameof(home.TutorialStateCardUpgrade1) => [new("TXT_TUTORIAL_HEROES", () => home.HomeBottomScript.BtnHeroes)],
        nameof(home.TutorialStateCardUpgrade2) => [new("TXT_TUTORIAL_PICK_HERO", () => FirstRow(static _ => true)?.Node)],
        nameof(home.TutorialStateCardUpgrade3) =>
            [new("TXT_TUTORIAL_UPGRADE", () => Card.BtnUpgrade) { Scenery = () => Card.PropAttack, SpeechY = 10 }],
        nameof(home.TutorialStateCardUpgrade4) =>
        [
            new("TXT_TUTORIAL_CLOSE_CARD", () => Card.BtnClose)
            {
                // The delay holds back only the dimming and the speech: the fence around the close
                // button is up from the first frame.
                Scenery = () => Card.PropSpeed,
                SpeechY = -470,
                Mood = Speech.Cheering,
                Delay = UpgradeShowTime,
            },
        ],
        nameof(home.TutorialStateCardUpgrade5) => [new("TXT_TUTORIAL_LEAVE_HEROES", () => Deck.BtnClose)],
        nameof(home.TutorialStateSkillSelect1) => [new("TXT_TUTORIAL_SKILLS", () => home.homeCenterScript.BtnDeckSkills)],
        nameof(home.TutorialStateBattle2) => [new("TXT_TUTORIAL_SECOND_BATTLE", () => home.BtnPlay)],
        nameof(home.TutorialStateCardSelect0) => [new("TXT_TUTORIAL_NEW_HERO", () => home.HomeBottomScript.BtnHeroes)],
        nameof(home.TutorialStateCardSelect1) =>
        [
            new("TXT_TUTORIAL_DRAG_SKILL", () => At(SKILL_SELECT3, CardToDrop()))
            {
                // Should no slot be found, the overlay acts out a tap on the card instead of a
                // drag.
                Destination = () => SlotBesideCard(Deck.myDeckCardList.EmptyDeckList),
            },
            new("TXT_TUTORIAL_DRAG_HERO", CardToDrop) { Destination = () => SlotBesideCard(Deck.myDeckCardList.MyDeckList) },
        ],
        nameof(home.TutorialStateCardSelect2) =>
            [new("TXT_TUTORIAL_LEAVE_DECK", () => Deck.BtnClose) { SpeechY = 70, Mood = Speech.Cheering }],
        _ => [],
    };

    /// <summary>
    /// Both functions look the chest up anew, so the light follows when the rows change. Without
    /// rows both give null and the cue does not apply.
    /// </summary>
    private Cue OnChest(string sentence, Func<ChestObject, Node?> control) =>
        new(sentence, () => LessonChest() is { } chest ? control(chest) : null) { Scenery = () => LessonChest()?.Node };

    /// <summary>While one chest's timer runs, no other can be unlocked.</summary>
    private ChestObject? LessonChest() =>
        home.ChestScreen.Rows.Find(static row => row.isForceOpen) ?? home.ChestScreen.Rows.FirstOrDefault();

    /// <summary>A card that is not in the deck yet. Any other will do to learn the move.</summary>
    private Node? CardToDrop() =>
        (FirstRow(static card => card.IsOwned && !CardFacts.DeckOf(card.tt).Contains(card.ci))
            ?? FirstRow(static card => card.IsOwned))?.ImgCard.Node;

    /// <summary>The list puts the cards that can be upgraded first, and then the other owned ones.</summary>
    private DeckCardListItem? FirstRow(Predicate<CardAll> isWanted)
    {
        // The lowest Index wins, whatever the order of the children: with wanted rows at 4, 2 and
        // 3, the 4 is taken, gives way to 2, and 3 is passed over. Null means that no row is
        // wanted.
        DeckCardListItem? first = null;
        IReadOnlyList<Node> rows = Deck.deckCardListFloat.FloatObject.Children;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].Get<DeckCardListItem>() is { } row && isWanted(row.Record) && (first is null || row.Index < first.Index))
                first = row;
        }

        return first;
    }

    /// <summary>
    /// Only height is compared. For a card at 2 and active slots at 5, 1.5 and 2.5, the distances
    /// are 3, 0.5 and 0.5, and the earlier of the equal two is kept. Without an active slot the
    /// result is null.
    /// </summary>
    private Node? SlotBesideCard<T>(List<T> slots)
        where T : Component
    {
        float cardY = CardToDrop()?.WorldPosition.Y ?? 0;
        (Node? nearest, float least) = (null, float.MaxValue);
        foreach (Node slot in slots)
        {
            float distance = Math.Abs(slot.WorldPosition.Y - cardY);
            if (slot.IsActive && distance < least)
                (nearest, least) = (slot, distance);
        }

        return nearest;
    }
}
