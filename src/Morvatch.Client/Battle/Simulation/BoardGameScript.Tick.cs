namespace Morvatch.Client.Battle.Simulation;

// The only place where physics advances: one step to a tick, and only while a strike runs. A still board is never stepped by
// hand: such a step would put a replayed strike one step ahead of the board on which it was first played.
public abstract partial class BoardGameScript
{
    /// <summary>
    /// Far beyond any honest strike. A count that a message names is waited out up to this, and a projectile flies until it
    /// meets something, so this alone ends a strike that would otherwise never end: whatever still moves by then is stopped
    /// where it is.
    /// </summary>
    public const int LongestStrike = 20 * Clock.TicksPerSecond;

    /// <summary>The ticks for which the present or last strike has moved the board.</summary>
    public int StrikeTicks { get; private set; }

    /// <summary>False while something other than physics is moving the heroes.</summary>
    protected virtual bool IsPhysicsRunning => true;

    /// <summary>Something is yet to happen, however still the heroes stand.</summary>
    protected virtual bool IsAnythingPending =>
        IsAnythingFlying || IsStrikerAloft || isTinitoStart || isroboStart || isDivideStart;

    /// <summary>Advances a running count and ends it at its last tick. Gives the tick reached, or 0 if idle.</summary>
    protected static int Count(ref bool isRunning, ref int counter, int lastTick)
    {
        if (!isRunning)
            return 0;
        isRunning = ++counter < lastTick;
        return counter;
    }

    protected override void OnTick()
    {
        if (!isMoveableChars)
            return;
        if (++StrikeTicks % LongestStrike == 0)
            Halt();

        if (IsPhysicsRunning)
            Stage.Physics.Step();
        AdvanceJump();
        StopSpentProjectiles();

        // Taken before the counts move on, so that a hit has a tick in which to set the heroes moving.
        bool isQuiet = !IsAnythingPending;
        AdvanceCounts();
        if (!(UpdateBodies() && isQuiet) || isDivideStart)
            return;

        if (DivideLists.Count > 0)
            JoinClones();
        else
            OnRest();
    }

    /// <summary>Called on every tick at rest, until the board moves again or <see cref="StopMoving"/> is called.</summary>
    protected abstract void OnRest();

    protected virtual void AdvanceCounts()
    {
        AdvanceBlasts();
        AdvanceMerge();
    }

    /// <summary>
    /// Gives every body its tick, and tells whether the heroes stand still. The clones are not waited for: once the heroes
    /// stand still, they are drawn together however they move.
    /// </summary>
    protected virtual bool UpdateBodies()
    {
        bool isStill = UpdateAll(Heroes);
        UpdateAll(Clones);
        return isStill;
    }

    /// <summary>The solver starts afresh, so that nothing of earlier strikes bears on this one.</summary>
    protected virtual void StartMoving()
    {
        if (isMoveableChars)
            return;
        isMoveableChars = true;
        StrikeTicks = 0;
        Stage.Physics.Restart();
    }

    protected void StopMoving()
    {
        isMoveableChars = false;
        Halt();
        resetAllCharRotation();
    }

    /// <summary>Ends all that a strike has set going, and leaves the heroes where they are.</summary>
    protected virtual void Halt()
    {
        IgonoreCollideJumpChar?.stopJumpMoveScaleAnim();
        IgonoreCollideJumpChar = null;
        isTinitoStart = isroboStart = isRounderStart = false;
        ReleaseBull();
        Reunite();
        RecallProjectiles();
        foreach (CharScript hero in Heroes)
            hero.AbortStrike();
    }

    protected void ReleaseBull()
    {
        BullJoint.HeldBody = null;
        BullJoint.SetActive(false);
    }

    protected override void OnDestroy() => Stage.Physics.Restart();

    private static bool UpdateAll(CharScript[] heroes)
    {
        bool isStill = true;
        foreach (CharScript hero in heroes)
        {
            hero.UpdateCharItem();
            isStill &= hero.IsSleeping() || !hero.Node.IsSwitchedOn;
        }

        return isStill;
    }
}
