/*
 * Gives each strike of the online match its two paths, chosen by isSendData. When the player
 * fires, the override packs the strike into its own message with the current turn, and SendStrike
 * sends it and closes the controls. When the strike comes back as an echo, the same override is
 * called with isSendData false and hands its arguments to the base class, which performs it.
 * SendOrPerform makes that choice for the strikes, while the power-ups call SendStrike directly.
 */
namespace Morvatch.Client.Battle.Online;

// Each strike's message, beside the board's way of performing it. Sending closes the controls and touches nothing on the board:
// an unanswered strike must leave no trace, since the other player never hears of it.
public sealed partial class BattleGameScript
{
    /// <summary>
    /// Goes out through Send and not SendStrike, so the controls stay open and the player can go on
    /// aiming.
    /// </summary>
    public override void sendAimAndPos(string angle, string px, string py) =>
        Send(Globals.COMMAND_ARENA_AIM_POS, new SendAimAndPosDM { a = angle, px = px, py = py, tc = Turn });

    /// <summary>
    /// The pattern for the strikes below. The message is built on both paths, as arguments are
    /// evaluated before the call, but is used only when sending. The action must call base: calling
    /// this override again with false would lead back here without end.
    /// </summary>
    public override void startAttackPunch(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_PUNCH,
            new SendStrikePunchDM { fx = s_forcex, fy = s_forcey, cid = charid, rid = rivalid, tc = Turn },
            () => base.startAttackPunch(s_forcex, s_forcey, false, charid, rivalid));

    /// <summary>
    /// The force is passed on as text in both directions, so the performer parses the same digits
    /// that were sent.
    /// </summary>
    public override void startAttackHeal(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_HEAL,
            new SendStrikeHealDM { fx = s_forcex, fy = s_forcey, cid = charid, rid = rivalid, tc = Turn },
            () => base.startAttackHeal(s_forcex, s_forcey, false, charid, rivalid));

    public override void startAttackDivide(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_DIVIDE,
            new SendStrikeDivideDM { fx = s_forcex, fy = s_forcey, cid = charid, rid = rivalid, tc = Turn },
            () => base.startAttackDivide(s_forcex, s_forcey, false, charid, rivalid));

    /// <summary>
    /// The counter travels with the force, so the strike is performed with the sender's value and
    /// not with one worked out on each device.
    /// </summary>
    public override void startAttackStorm(
        string s_forcex, string s_forcey, int jointMaxAnimCounter, bool isSendData, int charid, int rivalid) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_STORM,
            new SendStrikeStormDM
            {
                fx = s_forcex,
                fy = s_forcey,
                mjc = jointMaxAnimCounter,
                cid = charid,
                rid = rivalid,
                tc = Turn,
            },
            () => base.startAttackStorm(s_forcex, s_forcey, jointMaxAnimCounter, false, charid, rivalid));

    /// <summary>
    /// Carries no ids of heroes, only the force.
    /// </summary>
    public override void startAttackWaller(string s_forcex, string s_forcey, bool isSendData) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_WALLER,
            new SendStrikeWallerDM { fx = s_forcex, fy = s_forcey, tc = Turn },
            () => base.startAttackWaller(s_forcex, s_forcey, false));

    /// <summary>The bull braces as the strike leaves, and again when it is performed.</summary>
    public override void startAttackBull(string s_posx, string s_posy, bool isSendData)
    {
        // On the performing path this runs the whole strike, so the step below is for the sender
        // alone.
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_BULL,
            new SendStrikeBullDM { px = s_posx, py = s_posy, tc = Turn },
            () => base.startAttackBull(s_posx, s_posy, false));
        // Sending does not reach the base method, so the striker has to be braced here. It is the
        // one visible change, and it comes after the controls have closed.
        if (isSendData)
            Striker.startBull();
    }

    /// <summary>
    /// The spreads copy the lists into the message, so a later change to the caller's lists does
    /// not alter which entries it holds. Performing uses the caller's lists themselves. An empty
    /// list is sent as an empty one, but a null list fails here, even when performing, because the
    /// message is built first.
    /// </summary>
    public override void startAttackBow(
        IReadOnlyList<ForcePosition> bowForces, bool isSendData, ForcePosition reactionForce,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_BOW,
            new SendStrikeBowDM
            {
                bs = [.. bowForces],
                rf = reactionForce,
                cid = [.. charidlist],
                rid = [.. rivalidlist],
                tc = Turn,
            },
            () => base.startAttackBow(bowForces, false, reactionForce, charidlist, rivalidlist));

    /// <summary>
    /// Built like the bow's strike, with one more value: massive goes along as text and reaches the
    /// base method unchanged.
    /// </summary>
    public override void startAttackDisk(
        IReadOnlyList<ForcePosition> diskForces, bool isSendData, ForcePosition reactionForce, string massive,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_DISK,
            new SendStrikeDiskDM
            {
                ds = [.. diskForces],
                rf = reactionForce,
                mm = massive,
                cid = [.. charidlist],
                rid = [.. rivalidlist],
                tc = Turn,
            },
            () => base.startAttackDisk(diskForces, false, reactionForce, massive, charidlist, rivalidlist));

    /// <summary>
    /// Same shape as the bow's message, but under its own code and type, so a change to the one
    /// does not carry over to the other.
    /// </summary>
    public override void startAttackNinja(
        IReadOnlyList<ForcePosition> ninjaForces, bool isSendData, ForcePosition reactionForce,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_NINJA,
            new SendStrikeNinjaDM
            {
                ns = [.. ninjaForces],
                rf = reactionForce,
                cid = [.. charidlist],
                rid = [.. rivalidlist],
                tc = Turn,
            },
            () => base.startAttackNinja(ninjaForces, false, reactionForce, charidlist, rivalidlist));

    /// <summary>
    /// Has no reaction force, unlike the bow, the disk and the ninja.
    /// </summary>
    public override void startAttackHook(
        IReadOnlyList<ForcePosition> hookForces, bool isSendData,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_HOOK,
            new SendStrikeHookDM { hs = [.. hookForces], cid = [.. charidlist], rid = [.. rivalidlist], tc = Turn },
            () => base.startAttackHook(hookForces, false, charidlist, rivalidlist));

    /// <summary>
    /// Closing.Nothing makes EndAiming leave the action panel up and only ignore its presses. The
    /// rest of EndAiming still runs: the turn is no longer in use, and the hints and steal buttons
    /// go.
    /// </summary>
    public override void startAttackRobo(IReadOnlyList<ForcePositionRobo> roboForces, string angle, bool isSendData) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_ROBO,
            new SendStrikeRoboDM { rs = [.. roboForces], a = angle, tc = Turn },
            () => base.startAttackRobo(roboForces, angle, false), Closing.Nothing);

    /// <summary>
    /// Closes like the robo's strike, with the panel left up but deaf to presses.
    /// </summary>
    public override void startAttackBigBoy(IReadOnlyList<ForcePositionBigBoy> bigboyForces, bool isSendData) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_BIGBOY,
            new SendStrikeBigBoyDM { bs = [.. bigboyForces], tc = Turn },
            () => base.startAttackBigBoy(bigboyForces, false), Closing.Nothing);

    /// <summary>The striker flashes as the strike leaves, and again when it is performed.</summary>
    public override void startAttackMagic(IReadOnlyList<ForcePosition> magicForces, string posx, string posy, bool isSendData)
    {
        // Only for sending, since the performing path flashes by itself and would otherwise do it
        // twice. It comes before the send, while the striker is still where it fired from.
        if (isSendData)
            startEffect_Tinito(Striker.Node.Position);
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_MAGIC,
            new SendStrikeMagicDM { ms = [.. magicForces], px = posx, py = posy, tc = Turn },
            () => base.startAttackMagic(magicForces, posx, posy, false));
    }

    /// <summary>
    /// The heroes jumped on travel as a list, and the last one's id, count and position travel
    /// beside it as separate values.
    /// </summary>
    public override void startAttackJump(
        IReadOnlyList<JumpStrikeChar> jsc, int lastCharID, int lastcharCount, string lastcharposx, string lastcharposy,
        bool isSendData) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_JUMP,
            new SendStrikeJumpDM
            {
                sd = [.. jsc],
                lcid = lastCharID,
                lcc = lastcharCount,
                px = lastcharposx,
                py = lastcharposy,
                tc = Turn,
            },
            () => base.startAttackJump(jsc, lastCharID, lastcharCount, lastcharposx, lastcharposy, false));

    /// <summary>
    /// The forces go as a list and the position as two texts, as in the magic strike, but nothing
    /// is shown on the board when it is sent.
    /// </summary>
    public override void startAttackFallen(
        IReadOnlyList<ForcePosition> fallenForces, string posx, string posy, bool isSendData) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_FALLEN,
            new SendStrikeFallenDM { fs = [.. fallenForces], px = posx, py = posy, tc = Turn },
            () => base.startAttackFallen(fallenForces, posx, posy, false));

    /// <summary>
    /// A single id and a position make up the strike, so no list is copied.
    /// </summary>
    public override void startAttackArnold(int cid, string posx, string posy, bool isSendData) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_ARNOLD,
            new SendStrikeArnoldDM { cid = cid, px = posx, py = posy, tc = Turn },
            () => base.startAttackArnold(cid, posx, posy, false));

    /// <summary>
    /// Two points and one force, all six numbers as text. Their order must match the base method's,
    /// as the compiler cannot tell one string from another.
    /// </summary>
    public override void startAttackTheBall(
        string posx1, string posy1, string posx2, string posy2, string fx, string fy, bool isSendData) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_THEBALL,
            new SendStrikeTheBallDM { px1 = posx1, py1 = posy1, px2 = posx2, py2 = posy2, fx = fx, fy = fy, tc = Turn },
            () => base.startAttackTheBall(posx1, posy1, posx2, posy2, fx, fy, false));

    /// <summary>
    /// Closing.Aim keeps the action panel up with its presses ignored, where the default would
    /// switch it off. The tick total is sent along with the positions, so it is not worked out from
    /// the length of the list.
    /// </summary>
    public override void startAttackRounder(
        IReadOnlyList<ForcePosition> rounderPos, int totaltick, bool isSendData, string lastfx, string lastfy) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_ROUNDER,
            new SendStrikeRounderDM { fp = [.. rounderPos], tk = totaltick, fx = lastfx, fy = lastfy, tc = Turn },
            () => base.startAttackRounder(rounderPos, totaltick, false, lastfx, lastfy), Closing.Aim);

    /// <summary>
    /// Two sets of the rounder's values, each with its own positions, ticks and last force, in one
    /// message. Here the code and the message type say Blade while the method says Twin, so search
    /// for both names. The base method takes the values grouped by kind and the message groups them
    /// by set, so a swapped index would compile unnoticed.
    /// </summary>
    public override void startAttackTwin(
        IReadOnlyList<ForcePosition> rounderPos1, IReadOnlyList<ForcePosition> rounderPos2, int totaltick1, int totaltick2,
        bool isSendData, string lastfx1, string lastfy1, string lastfx2, string lastfy2, string massive) =>
        SendOrPerform(isSendData, Globals.COMMAND_STRIKE_BLADE,
            new SendStrikeBladeDM
            {
                fp1 = [.. rounderPos1],
                tk1 = totaltick1,
                fx1 = lastfx1,
                fy1 = lastfy1,
                fp2 = [.. rounderPos2],
                tk2 = totaltick2,
                fx2 = lastfx2,
                fy2 = lastfy2,
                ms = massive,
                tc = Turn,
            },
            () => base.startAttackTwin(
                rounderPos1, rounderPos2, totaltick1, totaltick2, false, lastfx1, lastfy1, lastfx2, lastfy2, massive),
            Closing.Aim);

    /// <summary>
    /// Exactly one of the two happens in a call. The closing matters only when sending, as the
    /// performing path does not pass it on; a strike that needs another closing there must get it
    /// from the base method.
    /// </summary>
    private void SendOrPerform(
        bool isSendData, int code, SendBaseDM strike, Action perform, Closing closing = Closing.AimAndPanel)
    {
        if (isSendData)
            SendStrike(code, strike, closing);
        else
            perform();
    }

    /// <summary>
    /// Also the way out for the power-ups, which perform their strikes in their own methods and
    /// have no base action to hand over.
    /// </summary>
    private void SendStrike(int code, SendBaseDM strike, Closing closing = Closing.AimAndPanel)
    {
        // Sent before the controls close. The turn was already written into the message when it
        // was built, so nothing that EndAiming changes can reach it.
        Send(code, strike);
        EndAiming(closing);
    }
}
