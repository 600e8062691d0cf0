using Morvatch.Client.Economy.Rewards.Mascot;
using Morvatch.Client.Training.Tutorial.Coaching;

namespace Morvatch.Client.Training.Tutorial.Panels;

/// <summary>The mascot's farewell. However it comes to be hidden, that ends the tutorial.</summary>
public sealed class LastTutorialPanel : View, IPointerHandler
{
    private const float PopTime = 0.4f;

    private Node figure = null!;
    private Animator mascot = null!;
    private PressShield shield = null!;

    public void OnPointerClick(PointerEvent e) => SetActive(false);

    protected override Node Build() =>
        Node.With<Fill>().Tinted(Spotlight.Dusk.WithAlpha(0.85f)).FullScreen().Holding(
            Theme.Rays(1000, Palette.Gold.WithAlpha(0.25f)).At(0, -90),
            figure = new Node("Farewell",
                mascot = Animator.Of("mascot").Scaled(1.4f).At(0, -110),
                Speech.BubbleAround(Speech.Words(40).Showing("TXT_TUTORIAL_FAREWELL"), 580, 180).At(0, 350)
                    .Holding(Theme.Picture("tutorial_bubble_tail").Turned(90).At(-60, -79))),
            shield = Node.With<PressShield>());

    /// <summary>It comes by itself as the last lesson ends, and a tap meant for what was there is not to end it unseen.</summary>
    protected override void OnEnable()
    {
        shield.Raise(Popup.UnbiddenPause);
        mascot.Play(Speech.Cheering);
        figure.Scaled(0).ScaleTo(1, PopTime).Eased(Ease.OutBack);
        ParticleEmitter.Spawn("confetti_burst", Node, Screen.Px(0, 120));
        BaseMonoScript.Current?.allSound.playSoundEffect("quest_complete");
    }

    protected override void OnDisable()
    {
        TutorialBase.TutorialProgress = TutorialBase.NOPE;

        // Until a first connection is made there is nobody to tell; the tutorial ends all the same.
        SocketService.Instance?.sendData(new SendTutorialPlayedDM());
        MaskotQuestController.Instance?.RequestMaskotQuest();
    }
}
