using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Rewards.Mascot;

/// <summary>
/// Asks for the mascot's quest, listens for the one that the player has set out on, and claims it. One instance outlives the
/// scenes, as some quests are done in battle.
/// </summary>
public sealed class MaskotQuestController : Component
{
    /// <summary>The claim that awaits its reply, and where its reward is to fly from.</summary>
    private (MaskotQuest Quest, Vector2 Origin)? claim;

    public static event Action? QuestCompleted;

    /// <summary>None before the first home scene.</summary>
    public static MaskotQuestController? Instance { get; private set; }

    /// <summary>The armed quest's event has fired.</summary>
    public static bool IsQuestDone
    {
        get;
        set
        {
            field = value;
            if (value)
                QuestCompleted?.Invoke();
        }
    }

    /// <summary>The armed quest: from its go button until the next quest's. Its event stays hooked after the claim.</summary>
    public MaskotQuest? CurrentQuest
    {
        get;
        set
        {
            QuestPlan.Of(field)?.Unhook(OnQuestDone);
            field = value;
            QuestPlan.Of(value)?.Hook(OnQuestDone);
            IsQuestDone = false;
        }
    }

    public bool IsClaiming => claim is not null;

    public static void StartOnce()
    {
        if (Instance is null)
            Stage.Scenes.Persistent.Root.Append(Node.With<MaskotQuestController>());
    }

    public void RequestMaskotQuest() =>
        SocketService.Instance.sendData(new SendRequestMaskotQuest { c = Globals.COMMAND_REQUEST_MASKOT_QUEST });

    public void OnQuestDone() => IsQuestDone = true;

    /// <summary>Whether that quest is the armed one, and done.</summary>
    public bool HasDone(MaskotQuest? quest) => IsQuestDone && quest is not null && quest.quest_type == CurrentQuest?.quest_type;

    /// <summary>Does nothing while a claim is on its way.</summary>
    public void Claim(MaskotQuest quest, Vector2 origin)
    {
        if (IsClaiming)
            return;

        claim = (quest, origin);
        SocketService.Instance.sendData(
            new SendMaskotQuestDone { c = Globals.COMMAND_MASKOT_QUEST_DONE, quest_type = (int)quest.quest_type });
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        SocketService.Instance.DataReceived += OnDataReceived;
        Stage.Scenes.Loaded += OnSceneLoaded;
        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;

        SocketService.Instance.DataReceived -= OnDataReceived;
        Stage.Scenes.Loaded -= OnSceneLoaded;
        CurrentQuest = null;
        Instance = null;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != SceneNames.Home || !IsQuestDone || CurrentQuest is not { } quest)
            return;

        SocketService.Instance.sendData(new SendRequestMaskotQuestIsDone
        {
            c = Globals.COMMAND_REQUEST_MASKOT_QUEST_IS_DONE,
            maskot_quest_id = (int)quest.quest_type,
        });
    }

    private void OnDataReceived(ReceiveBaseDM message)
    {
        switch (message)
        {
            // An offer is shown whatever its err says, and always as a task still to be done.
            case ReceiveMaskotQuest offer:
                ShowPanel(offer.data, isDone: false);
                break;
            case ReceiveRequestMaskotQuestIsDone { err: 0, data: false } when HasDone(CurrentQuest):
                ShowPanel(CurrentQuest, isDone: true);
                break;
            // The claim is paid even when its dialog has been closed, since closing a done dialog is itself a claim, and a
            // refused one pays nothing, as the server has granted nothing: adding the reward would show balances that it
            // does not hold.
            case ReceiveMaskotQuestDone when claim is { } answered:
                claim = null;
                if (message.err == 0)
                    Pay(answered.Quest, answered.Origin);
                else
                    PanelMaskotQuest.Instance?.AllowClaim();
                break;
            case ReceiveAuthDM:
                claim = null;
                break;
        }
    }

    /// <summary>Only at home, where the quests' places are.</summary>
    private void ShowPanel(MaskotQuest? quest, bool isDone)
    {
        if (Stage.Scenes.Find<HomeSceneScript>() is not { } home)
            return;

        if (PanelMaskotQuest.Instance is not { } panel)
            home.Node.Append(panel = Node.With(new PanelMaskotQuest(this, home)));
        panel.Activate();
        panel.SetPanel(quest, isDone);

        // A claim comes by itself, when the home scene is back; an offer is the answer to a tap.
        if (isDone)
            panel.HoldOffPresses();
    }

    private void Pay(MaskotQuest quest, Vector2 origin)
    {
        if (quest.reward_type == MaskotRewardType.GEM)
            Payout.Gems(quest.reward_value, origin);
        else if (quest.reward_type == MaskotRewardType.GOLD)
            Payout.Gold(quest.reward_value, origin);
        PanelMaskotQuest.Instance?.Destroy();
    }
}
