/*
 * Switches the aim on and off, and chooses what it shows and previews. Two tables map a hero kind
 * or a power-up to an AimKind, and Kind looks up the current one from aimType, powerUpType and
 * CurrentChar. ActivateAim stores that choice, clears what the last aim left, lets the kind show
 * its objects and then refreshes the preview. The gesture code reads the same Kind to tell a
 * dragged spot from a turned direction.
 */
namespace Morvatch.Client.Aim;

public sealed partial class BattleAimScript
{
    private static readonly Vector2 HeroMarkerStart = new(0, 1.5f);

    /// <summary>
    /// Built once for each instance, on first use. The lambdas read their nodes when they run, but
    /// the joints are read while the table is built, so they must be set before Kind is first asked
    /// for. A kind without a joint is aimed by turning.
    /// </summary>
    private Dictionary<HeroKind, AimKind> HeroAims => field ??= new()
    {
        [HeroKind.Punch] = new(() => Show(AimWarrior), updateAimPunch),
        [HeroKind.Storm] = new(() => Show(AimStorm), updateAimStorm),
        [HeroKind.Heal] = new(() => Show(AimHeal), updateAimHeal),
        [HeroKind.Divide] = new(() => Show(AimDivide), updateAimDivide),
        [HeroKind.Waller] = new(() => Show(AimWaller), updateAimWaller),
        [HeroKind.Bull] = new(() => Show(AimBull), updateAimBull),
        [HeroKind.Jump] = new(Preview: updateAimJump),
        [HeroKind.Bow] = new(() => ShowFirst(AimArcher, FanLines.Count), updateAimBow),
        [HeroKind.Ninja] = new(() => ShowFirst(AimNinja, FanLines.Count), updateAimNinja),
        [HeroKind.Hook] = new(() => ShowFirst(AimHook, FanLines.Count), updateAimHook),
        [HeroKind.Disk] = new(() => ShowFirst(AimDisk, AimDisk.Length), updateAimDisk),
        [HeroKind.Robo] = new(() => ShowFirst(AimRobo, BeamLeg.CountOf(Striker)), updateAimRobo),
        [HeroKind.TheBall] = new(() => Show(AimTheBall, AimTheBall1, AimTheBall2), updateAimTheBall),
        [HeroKind.BigBoy] = new(() => ShowAtStriker(AimObjectBigBoy), updateAimBigBoy),
        [HeroKind.Rounder] = new(() => ShowAtStriker(AimRounder), updateAimRounder),
        [HeroKind.TwinBlade] = new(() => ShowAtStriker(AimTwin1, AimTwin2), updateAimTwinBlade),
        [HeroKind.Magic] = new(() => Show(AimMagic, AimCircleMagic), updateAimMagic, AimMagicJoint),
        [HeroKind.Fallen] = new(() => Show(AimFallen, AimCircleFallen), updateAimFallen, AimFallenJoint),
        [HeroKind.Arnold] = new(() => Show(AimCircleArnold), updateAimArnoldRadius, AimArnoldJoint),
    };

    /// <summary>
    /// Teleport and Steal have neither preview nor joint: showing them opens a choice on the board,
    /// and only on the local player's turn.
    /// </summary>
    private Dictionary<PowerUp, AimKind> PowerUpAims => field ??= new()
    {
        [PowerUp.Meteor] = new(() => Show(AimPUMeteorBase), updateMeteor, AimPUMeteorJoint),
        [PowerUp.Glass] = new(() => Show(AimPUGlassBase), updateGlass, AimPUGlassJoint),
        [PowerUp.Wind] = new(() => Show(AimWind), updateAimWind),
        [PowerUp.Teleport] = new(() => OnOwnTurn(() => baseGameScript.allActiveMoveArea(true))),
        [PowerUp.Steal] = new(() => OnOwnTurn(baseGameScript.showAllStealChar)),
    };

    private bool IsPowerUp => aimType == PowerUpAim;

    /// <summary>
    /// Looked up afresh at each read, so it follows the fields at once. No current hero, or a kind
    /// without an entry, gives Nothing, whose empty delegates callers can skip without a null
    /// check.
    /// </summary>
    private AimKind Kind => (IsPowerUp
        ? PowerUpAims.GetValueOrDefault((PowerUp)powerUpType)
        : HeroAims.GetValueOrDefault(CurrentChar?.Kind ?? HeroKind.None)) ?? AimKind.Nothing;

    /// <summary>The aim is a direction rather than a spot or a choice.</summary>
    private bool IsRotating => IsPowerUp ? Aims(PowerUp.Wind) : Kind.Joint is null;

    private IReadOnlyList<float> FanLines => baseGameScript.VolleysOf(Striker).Lines;

    /// <summary>Switches the aim off, or on for the current hero (type 0) or for a power-up (type 1).</summary>
    public void ActivateAim(bool isActive, int _aimType, int _powerUpType, int _powerUpDamage)
    {
        (aimType, powerUpType, powerUpDamage) = (_aimType, _powerUpType, _powerUpDamage);
        resetAllSelectCircle();
        isAimActive = isActive;
        AimActive.SetActive(isActive);
        if (!isActive)
            return;

        moveCharLocation = null;
        // Hides what an earlier kind showed, since each Show only switches its own objects on.
        foreach (Node shown in kindObjects.Children)
            shown.SetActive(false);
        foreach (AimWidget widget in kindObjects.GetAllBelow<AimWidget>())
            Colour(widget);
        // Must come before Show, which opens this very choice for the Steal power-up.
        baseGameScript.closeAllStealChar();

        // Set before the preview runs, because the spot previews read the joint's position. Kinds
        // without a joint skip this.
        Kind.Joint?.Position = IsPowerUp ? Vector2.Zero : HeroMarkerStart;
        Kind.Show?.Invoke();
        // Needed before updateAim: the meteor preview multiplies its damage by this ratio.
        currentRageRatio = Rage.OfTurn(baseGameScript.DeadOnSideOf(CurrentChar));
        updateAim();
    }

    public void hideJumpAims()
    {
        foreach (AimWayControl1 line in AimJump)
        {
            line.SetActive(false);
            Colour(line);
        }
    }

    /// <summary>
    /// Goes by whose turn it is, so the rival's aim appears in the rival's colour on this screen
    /// too.
    /// </summary>
    private static void Colour(AimWidget widget)
    {
        if (Side.OnTurn == Side.Local)
            widget.setMe();
        else
            widget.setRival();
    }

    private static void OnOwnTurn(Action action)
    {
        if (Side.OnTurn == Side.Local)
            action();
    }

    private static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes)
            node.SetActive(true);
    }

    /// <summary>
    /// Lines from count on stay as they were, which is hidden after ActivateAim. The count must not
    /// exceed the array's length.
    /// </summary>
    private static void ShowFirst(AimWayControl1[] lines, int count)
    {
        for (int i = 0; i < count; i++)
            lines[i].SetActive(true);
    }

    /// <summary>
    /// Places the objects once, when the aim is switched on; their previews afterwards only turn
    /// them.
    /// </summary>
    private void ShowAtStriker(params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes)
            node.Position = Striker.Node.Position;
        Show(nodes);
    }

    /// <summary>
    /// The type is checked first because powerUpType alone does not tell whether a hero or a
    /// power-up is being aimed.
    /// </summary>
    private bool Aims(PowerUp powerUp) => IsPowerUp && powerUpType == (int)powerUp;
}
