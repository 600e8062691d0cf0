using System.Runtime.CompilerServices;
using Morvatch.Client.Training.Tutorial;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Home;

// The tutorial's overlays. The screens that it leads through swap them as they move its step on.
public sealed partial class HomeSceneScript
{
    private readonly Node tutorialOverlays =
        new("Tutorial") { SortingLayer = SortingLayers.Popups, SortingOrder = short.MaxValue - 1 };

    public Node TutorialStateBattle1 => Overlay();
    public Node TutorialStateBattle2 => Overlay();
    public Node TutorialStateBattle3 => Overlay();
    public Node TutorialStateOpenBox1 => Overlay();
    public Node TutorialStateOpenBox2 => Overlay();
    public Node TutorialStateOpenBox3 => Overlay();
    public Node TutorialStateOpenBox4 => Overlay();
    public Node TutorialStateOpenBox5 => Overlay();
    public Node TutorialStateCardUpgrade1 => Overlay();
    public Node TutorialStateCardUpgrade2 => Overlay();
    public Node TutorialStateCardUpgrade3 => Overlay();
    public Node TutorialStateCardUpgrade4 => Overlay();
    public Node TutorialStateCardUpgrade5 => Overlay();
    public Node TutorialStateCardSelect0 => Overlay();
    public Node TutorialStateCardSelect1 => Overlay();
    public Node TutorialStateCardSelect2 => Overlay();
    public Node TutorialStateSkillSelect1 => Overlay();
    public Node TutorialStateThrophy1 => Overlay();
    public Node TutorialStateChangeUser => Overlay();

    /// <summary>When the tutorial stands at one step, swaps the overlays and moves it to another. Tells whether it did.</summary>
    public static bool AdvanceTutorial(int from, int to, Node? hide = null, Node? show = null)
    {
        if (TutorialProgress != from)
            return false;
        hide?.SetActive(false);
        show?.SetActive(true);
        TutorialProgress = to;
        return true;
    }

    /// <summary>Shows the overlay of the step at which the tutorial resumes.</summary>
    public void BeginTutorial()
    {
        switch (TutorialProgress)
        {
            case FIRST_BATTLE:
                TutorialStateBattle1.SetActive(true);
                HomeMenuFloat.isMenuFloatActive = false;
                CurrentUser.totalGameCount = 0;
                break;
            case OPEN_BOX1_1 or OPEN_BOX2_1:
                TutorialStateOpenBox1.SetActive(true);
                break;
            case CARD_UPGRADE1_1:
                TutorialStateCardUpgrade1.SetActive(true);
                break;
            case CARD_SELECT1:
                AdvanceTutorial(CARD_SELECT1, CARD_SELECT2, TutorialStateOpenBox5, TutorialStateCardSelect0);
                break;
            case SKILL_SELECT1:
                AdvanceTutorial(SKILL_SELECT1, SKILL_SELECT2, TutorialStateCardUpgrade5, TutorialStateSkillSelect1);
                HomeMenuFloat.setFocus(DeckPage);
                HomeMenuFloat.isMenuFloatActive = false;
                break;
            case SECOND_BATTLE:
                AdvanceTutorial(SECOND_BATTLE, SECOND_BATTLE, TutorialStateCardSelect2, TutorialStateBattle2);
                HomeMenuFloat.isMenuFloatActive = false;
                CurrentUser.totalGameCount = 1;
                break;
        }
    }

    /// <summary>A stage cannot be taken up in its middle, which is where a lost connection leaves the step.</summary>
    private static void FallBackToResumeStep()
    {
        int step = ResumeStepOf(TutorialProgress);

        // The battle was fought and paid for, but its result was never confirmed.
        if (CurrentUser.myChests.Count > 0)
        {
            step = (step, CurrentUser.totalGameCount) switch
            {
                (FIRST_BATTLE, 1) => OPEN_BOX1_1,
                (SECOND_BATTLE, 2) => OPEN_BOX2_1,
                _ => step,
            };
        }

        // Setting the step stores it, and a new player must have none stored when the server's answer comes.
        if (step != TutorialProgress)
            TutorialProgress = step;
    }

    /// <summary>Picks a player up whom a pop-up has led out of the lesson, once they are back at the pages.</summary>
    private void RestartStage()
    {
        if (!BottomCenterObject.IsActive)
            return;

        foreach (Node overlay in tutorialOverlays.Children)
            overlay.SetActive(false);
        deckScreenObject.deckCardListFloat.isFloatActive = true;
        FallBackToResumeStep();
        BeginTutorial();
    }

    /// <summary>Goes on without a chest that is gone or that the server will not open.</summary>
    private void SkipChestLesson() => LeaveChestLesson(CARD_UPGRADE1_1, CARD_SELECT1, TutorialStateOpenBox5);

    /// <summary>Moves on from a step that asks for a chest to be opened.</summary>
    private void LeaveChestLesson(int afterFirst, int afterSecond, Node next)
    {
        if (TutorialProgress is OPEN_BOX1_2 or OPEN_BOX1_4)
            AdvanceTutorial(TutorialProgress, afterFirst, TutorialStateOpenBox2, next);
        else if (TutorialProgress is OPEN_BOX2_2 or OPEN_BOX2_4)
            AdvanceTutorial(TutorialProgress, afterSecond, TutorialStateOpenBox2, next);
    }

    /// <summary>The overlay that a property names. It is made, hidden, when it is first asked for.</summary>
    private Node Overlay([CallerMemberName] string name = "")
    {
        if (tutorialOverlays.Children.FirstOrDefault(child => child.Name == name) is not { } overlay)
            tutorialOverlays.Append(overlay = new HomeLessons(this, onLost: RestartStage).Build(name));
        return overlay;
    }
}
