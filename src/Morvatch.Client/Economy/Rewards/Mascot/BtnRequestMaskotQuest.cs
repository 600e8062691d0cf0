namespace Morvatch.Client.Economy.Rewards.Mascot;

/// <summary>The mascot on the home scene, who waves now and then and has a quest for whoever taps it.</summary>
public sealed class BtnRequestMaskotQuest : View
{
    private const float FirstWave = 1, WaveInterval = 12;

    private Animator mascot = null!;

    /// <summary>None outside the home scene.</summary>
    public static BtnRequestMaskotQuest? Instance { get; private set; }

    public Button Button { get; private set; } = null!;

    public void pressRequest() => MaskotQuestController.Instance?.RequestMaskotQuest();

    protected override void OnCreate()
    {
        Instance = this;
        Button.AddListener(nameof(pressRequest), Node);
        CallRepeating(nameof(Wave), FirstWave, WaveInterval);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override Node Build() => Button = RewardLooks.Shortcut(mascot = Animator.Of("mascot").Scaled(0.33f).At(0, 4));

    private void Wave() => mascot.Play("Hello");
}
