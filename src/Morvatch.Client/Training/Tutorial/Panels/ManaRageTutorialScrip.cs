using Morvatch.Client.Training.Tutorial.Coaching;

namespace Morvatch.Client.Training.Tutorial.Panels;

/// <summary>Explains the action panel in three pages: rage, mana, and the skill, which the player then has to choose.</summary>
public sealed class ManaRageTutorialScrip(BattleActionScript panel) : View
{
    private const float SpeechY = -310;
    private const short OverHud = 1;

    private Spotlight rage_mask = null!, mana_mask = null!;
    private Speech rage_text_obj = null!, mana_text_obj = null!;
    private PressShield shield = null!;

    /// <summary>The skill's page, with its mascot, sentence and finger.</summary>
    private TutorialOverlay skill_mask = null!;

    public enum State
    {
        RAGE,
        MANA,
        SKILL,
    }

    public State state { get; private set; }

    /// <summary>The whole screen, on the first two pages.</summary>
    public PlainButton on_click_step_button { get; private set; } = null!;

    protected override Node Build() => new("Pages",
        rage_mask = Node.With<Spotlight>(),
        mana_mask = Node.With<Spotlight>(),
        rage_text_obj = Node.With<Speech>().Saying("TXT_TUTORIAL_RAGE").At(0, SpeechY),
        mana_text_obj = Node.With<Speech>().Saying("TXT_TUTORIAL_MANA").At(0, SpeechY),
        skill_mask = Node.With(new TutorialOverlay(
            new Cue("TXT_BATTLE_HINT_POWER_UP", () => panel.BtnActionP1) { SpeechY = SpeechY, Mood = Speech.Cheering })),
        on_click_step_button = Node.With<PlainButton>(
            Theme.Picture("ui_button_yellow").Sized(190, 72).At(226, SpeechY - 102)
                .Holding(Theme.Text("TXT_TUTORIAL_NEXT", 27).Within(150).At(0, 6))
                .Carrying(new Bob(Vector2.Zero, period: 1.1f, swell: 0.04f))).FullScreen(),
            shield = Node.With<PressShield>());

    protected override void OnCreate() => on_click_step_button.Clicked += OnClickStepButtonAction;

    /// <summary>The pages come by themselves as a turn begins, when a tap may be on its way to the board.</summary>
    protected override void OnEnable()
    {
        shield.Raise(Popup.UnbiddenPause);
        TurnTo(State.RAGE);
    }

    /// <summary>The panel may still be sliding in.</summary>
    protected override void OnFrame()
    {
        rage_mask.Light(Node.AreaOf(panel.RageBar));
        mana_mask.Light(Node.AreaOf(panel.ManaBar));
    }

    private static void ShowPage(Spotlight mask, Speech text, bool isShown)
    {
        mask.SetActive(isShown);
        text.SetActive(isShown);
        if (!isShown)
            return;

        mask.CloseIn(delay: 0);
        text.PopUp(Speech.Calm);
    }

    private void OnClickStepButtonAction() => TurnTo(state + 1);

    // The step button keeps its handler and hides on the skill's page, rather than staying on with nothing to do. The button
    // covers the screen, so a panel shown again after its last page would otherwise hold the player on the rage page, unable
    // to turn it or to reach the board, for the rest of the battle.
    private void TurnTo(State page)
    {
        state = page;
        ShowPage(rage_mask, rage_text_obj, page == State.RAGE);
        ShowPage(mana_mask, mana_text_obj, page == State.MANA);
        skill_mask.SetActive(page == State.SKILL);
        on_click_step_button.SetActive(page != State.SKILL);
        Node.SortingOrder = page == State.SKILL ? null : OverHud;
    }
}
