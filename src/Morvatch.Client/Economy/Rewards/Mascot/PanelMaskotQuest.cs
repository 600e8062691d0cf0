using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Rewards.Mascot;

/// <summary>The mascot's dialog: it offers a quest, hides while the player is at it, and comes back with the reward.</summary>
public sealed partial class PanelMaskotQuest(MaskotQuestController controller, HomeSceneScript home) : Popup
{
    private const string IconFolder = "NewSprites/Maskot/Icons/";

    private static readonly Dictionary<MaskotRewardType, string> _rewardItems = new()
    {
        [MaskotRewardType.GOLD] = "coins2",
        [MaskotRewardType.GEM] = "gems2",
    };

    private MaskotQuest? _ownQuest;

    public static PanelMaskotQuest? Instance { get; private set; }

    public bool IsDone
    {
        get;
        set
        {
            field = value;
            _btnClaim.SetActive(value);
            _btnGo.SetActive(!value);
        }
    }

    public MaskotRewardType RewardType
    {
        get;
        set
        {
            field = value;
            if (_rewardItems.TryGetValue(value, out string? sprite))
                _imgItem.Sprite = Theme.Sprite(sprite);
            else
                Log.Warning("Missing sprite of reward item on MaskotQuestPanel");
        }
    }

    /// <summary>Without a quest that the client knows, the mascot says that there are no more.</summary>
    public void SetPanel(MaskotQuest? quest, bool isDone)
    {
        QuestPlan? plan = QuestPlan.Of(quest);
        _ownQuest = plan is null ? null : quest;
        _generalPanel.SetActive(plan is not null);
        _finishPanel.SetActive(plan is null);
        mascot.Play(isDone || plan is null ? "Celebrate" : "Hello");
        if (quest is null || plan is null)
        {
            _txtHeader.Showing("TXT_MASKOT_FINISH_TITLE");
            return;
        }

        int number = (int)quest.quest_type + 1;
        IsDone = isDone;
        RewardType = quest.reward_type;
        _txtRewardValue.Text = $"+{quest.reward_value}";
        _txtRewardName.Text =
            CLanguage.Noun(quest.reward_type == MaskotRewardType.GOLD ? "TXT_SHOP_GOLDS" : "TXT_SHOP_GEMS", quest.reward_value);
        _txtHeader.Showing($"TXT_MASKOT_QUEST_{number}");
        _txtDesc.Showing(isDone ? $"TXT_MASKOT_QUEST_CLAIM_{number}" : $"TXT_MASKOT_DIALOG_{number}");
        mascode_icon.Sprite = Stage.Resources.Sprites.Find(IconFolder + (isDone ? plan.ClaimIcon : plan.DialogIcon));
        _btnClaim.SetAvailable(!controller.IsClaiming);
        _btnGo.SetAvailable(true);
        if (isDone)
            Celebrate();
    }

    public void Activate()
    {
        if (!IsShown)
            Appear();
    }

    public void DeActivate() => close();

    public void Destroy() => Node.Destroy();

    /// <summary>
    /// The armed quest's event may fire again and again, and while the scene is being taken down. Only the dialog of
    /// the armed quest turns into its claim: one that has been given a newer offer since would otherwise claim a quest
    /// that the player has not done.
    /// </summary>
    public void QuestDone()
    {
        if (IsDestroyed || home.IsDestroyed || (IsDone && IsShown) || !controller.HasDone(_ownQuest))
            return;

        Activate();
        HoldOffPresses();
        SetPanel(_ownQuest, isDone: true);
    }

    /// <summary>After a claim that was refused.</summary>
    public void AllowClaim() => _btnClaim.SetAvailable(true);

    public void OnBtnClickGo()
    {
        DeActivate();
        controller.CurrentQuest = _ownQuest;
        QuestPlan.Of(_ownQuest)?.Go(home);
        _btnGo.SetAvailable(false);
    }

    public void OnBtnClickClaim()
    {
        if (_ownQuest is null)
            return;

        _btnClaim.SetAvailable(false);
        controller.Claim(_ownQuest, _imgItem.Node.WorldPosition);
    }

    /// <summary>Nobody is to lose a reward by closing, or be held here by a server that refuses it.</summary>
    public void OnBtnClickClose()
    {
        if (IsDone)
            OnBtnClickClaim();
        Destroy();
    }

    protected override void OnCreate()
    {
        Instance = this;
        _btnGo.AddListener(nameof(OnBtnClickGo), Node);
        _btnClaim.AddListener(nameof(OnBtnClickClaim), Node);
        _btnClose.AddListener(nameof(OnBtnClickClose), Node);
        _btnFinish.AddListener(nameof(Destroy), Node);
        MaskotQuestController.QuestCompleted += QuestDone;
    }

    protected override void OnDestroy()
    {
        MaskotQuestController.QuestCompleted -= QuestDone;
        if (Instance == this)
            Instance = null;
    }

    private void Celebrate()
    {
        home.allSound.playSoundEffect("quest_complete");
        // Behind the mascot and the dialog, so that no piece lies over the words of the reward.
        ParticleEmitter.Spawn("confetti_burst", Node, Screen.Px(0, 300)).Node.SendToBack();
    }
}
