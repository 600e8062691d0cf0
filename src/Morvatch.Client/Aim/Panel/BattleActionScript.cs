namespace Morvatch.Client.Aim.Panel;

/// <summary>The controls of the local player's turn: strike button, power-ups, rage, mana and the heroes in line.</summary>
public sealed partial class BattleActionScript : View, CardInteface
{
    public const string StrikeClick = "Click(Battle)";
    private const int KeepCard = -1;
    private const float PopTime = 0.2f;

    // A pick-up may be asked for once this many turns have passed, from the player's second game on.
    private const int QuietTurns = 3;
    private const int QuietGames = 1;

    // Of a roll in percent: below 25 asks for the heal, 26 to 49 for the double damage, 25 and the rest for nothing.
    private const int HealBelow = 25, DamageFrom = 26, DamageBelow = 50;

    private BaseGameScript baseGameScript = null!;
    private BattleAimScript battleAimScript = null!;
    private AllSound allSound = null!;
    private StrikeBuilder strikes = null!;
    private CardAll? cardAll;
    private bool healSended, damageSended;

    /// <summary>How often the turn has changed hands in this battle.</summary>
    public int TurnCount { get; set; }

    /// <summary>Rolls for the pick-ups.</summary>
    public Random Dice { get; set; } = Stage.Random;

    private ButtonController[] TurnButtons => field ??= [BtnAction, BtnActionP1, BtnActionP2];

    private Node[] TurnControls => field ??= [.. TurnButtons.Select(button => button.Node), RageBase, CardInfoBase];

    public void init(BaseGameScript baseGameScript, BattleAimScript battleAimScript, AllSound allSound)
    {
        (this.baseGameScript, this.battleAimScript, this.allSound) = (baseGameScript, battleAimScript, allSound);
        strikes = new StrikeBuilder(baseGameScript, battleAimScript, isOnline: true);

        BtnAction.AddListener(nameof(pressAction), Node);
        BtnActionP1.AddListener(nameof(pressActionP1), Node);
        BtnActionP2.AddListener(nameof(pressActionP2), Node);
        BtnActionPCancel.AddListener(nameof(pressActionPCancel), Node);
        BtnActionPStrike.AddListener(nameof(pressBtnActionPStrike), Node);
        BtnAction.isPlaySoundClick = BtnActionPStrike.isPlaySoundClick = false;

        RageBase.SetActive(false);
        CardInfoBase.SetActive(false);
        RageBaseRoot.SetActive(!ArenaKind.IsFootball);
        refreshPowerupSlots();
    }

    /// <param name="cid">The current hero's card, or -1 to keep the last one.</param>
    public void ActivateAction(bool isActive, int cid)
    {
        if (cid != KeepCard)
            cardAll = CurrentUser.getMyCard(cid);
        foreach (Node control in TurnControls)
            control.SetActive(isActive);

        if (isActive)
            allActionButtonActive();
        else
            allActionButtonPassive();
    }

    public void allActionButtonActive()
    {
        RollForPickUp();
        SwitchControls(true, PopTime);
    }

    public void allActionButtonActiveNonAnim() => SwitchControls(true, seconds: 0);

    public void allActionButtonPassive() => SwitchControls(false, PopTime);

    /// <summary>Leaves the panel up but deaf until its next activation, as some strikes run with it still showing.</summary>
    public void IgnorePresses() => SetLive(TurnButtons, false);

    public void pressAction()
    {
        baseGameScript.HideTutorialHints();
        SetLive([BtnAction], false);
        allSound.playSoundEffect(StrikeClick);

        // A jumper or a carrier may still choose its hero and press again; a hero with no strike of its own waits for the
        // panel's next activation.
        if (strikes.CanStrike)
        {
            IgnorePresses();
            strikes.Strike();
        }
        else if (strikes.AwaitsChoice)
        {
            SetLive([BtnAction], true);
        }
    }

    public void OnTurnChanged() => TurnCount++;

    protected override void OnAttach()
    {
        base.OnAttach();
        SetLive([.. TurnButtons, .. PowerUpButtons], false);
    }

    protected override void OnCreate() => CurrentArena.TurnChanged += OnTurnChanged;

    protected override void OnDestroy() => CurrentArena.TurnChanged -= OnTurnChanged;

    private static void SetLive(ReadOnlySpan<ButtonController> buttons, bool isLive)
    {
        foreach (ButtonController button in buttons)
        {
            // A button that is switched off from its own handler would stay pressed in.
            button.rollBackPress();
            button.isActive = isLive;
        }
    }

    private static void Pop(ReadOnlySpan<Node> controls, bool isIn, float seconds)
    {
        foreach (Node control in controls)
        {
            control.StopTweens();
            Vector2 scale = isIn ? Vector2.One : Vector2.Zero;
            if (seconds > 0 && control.IsSwitchedOn)
                control.ScaleTo(scale, seconds);
            else
                control.Scale = scale;
        }
    }

    private void SwitchControls(bool isIn, float seconds)
    {
        SetLive(TurnButtons, isIn);
        RageBase.SetActive(isIn);
        CardInfoBase.SetActive(isIn);
        Pop(TurnControls, isIn, seconds);
    }

    /// <summary>Each of the two pick-ups comes at most once in a battle.</summary>
    private void RollForPickUp()
    {
        int percent = Dice.Next(100);
        if (ArenaKind.IsFootball || TurnCount <= QuietTurns || CurrentUser.totalGameCount <= QuietGames)
            return;

        if (percent < HealBelow && !healSended)
        {
            healSended = true;
            baseGameScript.SendHeal();
        }
        else if (percent is >= DamageFrom and < DamageBelow && !damageSended)
        {
            damageSended = true;
            baseGameScript.SendDamage();
        }
    }
}
