using System.Runtime.CompilerServices;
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

    /// <summary>The overlay that a property names. It is made, hidden, when it is first asked for.</summary>
    private Node Overlay([CallerMemberName] string name = "")
    {
        if (tutorialOverlays.Find(name) is not { } overlay)
            tutorialOverlays.Append(overlay = new Node(name).Hidden());
        return overlay;
    }
}
