namespace Morvatch.Client.Board.Heroes;

// The two strikes that tie heroes together: the hook, which reels a rival in, and the divider, whose clones meet again.
public sealed partial class CharScript
{
    private const float HookReleaseBoost = 2.5f;
    private const float CloneGap = 0.02f;
    private const float CloneRelocationStep = 0.1f;

    /// <summary>A divider that has yet to meet a rival in this strike.</summary>
    public bool isDividefirstContact;

    /// <summary>A clone that is being drawn to its twin.</summary>
    public bool isDivideJoint;

    private readonly Spring hookSpring = new() { Frequency = 0.6f, DampingRatio = 0.55f, HoldTime = 1.75f };
    private (CharScript First, CharScript Second)? clones;

    /// <summary>None unless the hero is being pulled.</summary>
    public Spring? lastHookJoint1 { get; private set; }

    public HookChainScript? CurrentHookChain { get; private set; }

    public void startJointHook(CharScript ccs)
    {
        if (lastHookJoint1 is not null)
            return;
        lastHookJoint1 = hookSpring;
        hookSpring.HeldBody = ccs.charRigbody;
    }

    /// <summary>The thrower has met the hero that it reeled in, and sends it flying.</summary>
    public void stopJointHook()
    {
        if (lastHookJoint1 is not null)
            setVeloctiyFactor(HookReleaseBoost);
        LetGoOfHook();
    }

    public void stopJointDivide()
    {
        hookSpring.HeldBody = null;
        lastHookJoint1 = null;
    }

    /// <summary>Draws this clone and the other together; they merge when they touch.</summary>
    public void JoinTwin(CharScript twin)
    {
        isDivideJoint = twin.isDivideJoint = true;
        startJointHook(twin);
    }

    private void GetHooked(HookScript hook, CharScript thrower)
    {
        startJointHook(thrower);
        (CurrentHookChain, hook.CurrentHookChain) = (hook.CurrentHookChain, null);
        CurrentHookChain?.StartAnim(thrower, this);
    }

    private void LetGoOfHook()
    {
        stopJointDivide();
        CurrentHookChain?.StopAnim();
        CurrentHookChain = null;
    }

    /// <summary>With something between the two ends they never touch, and the spring's time runs out instead.</summary>
    private void EndSpentJoints()
    {
        if (clones is var (first, second) && first.lastHookJoint1 is { HeldBody: null })
            first.Merge(second, Midpoint(first, second));
        if (CloneNumber is null && lastHookJoint1 is { HeldBody: null })
            LetGoOfHook();
    }

    /// <summary>The divider gives way to two clones, which leave sideways as fast as the rival was knocked away.</summary>
    private void Split(CharScript rival, Vector2 point)
    {
        float speed = PortableMath.Length(rival.getVeloctiy());
        float away = PortableMath.AngleOf(Node.Position - rival.Node.Position);
        Vector2 left = PortableMath.Direction(away + MathF.PI / 2);
        Vector2 right = PortableMath.Direction(away - MathF.PI / 2);
        if (Clone(0, left) is not { } first || Clone(1, right) is not { } second)
            return;

        SetActive(false);
        clones = (first, second);
        (baseGameScript.firstDividePos1, baseGameScript.firstDividePos2) = (first.Node.Position, second.Node.Position);
        baseGameScript.relocateWallsChars(first, CloneRelocationStep);
        baseGameScript.relocateWallsChars(second, CloneRelocationStep);
        baseGameScript.relocateCollsChars(first, CloneRelocationStep, isdamage: false);
        baseGameScript.relocateCollsChars(second, CloneRelocationStep, isdamage: false);
        first.charRigbody.Velocity = (left * speed).Rounded();
        second.charRigbody.Velocity = (right * speed).Rounded();

        baseGameScript.addDivideChar(first);
        baseGameScript.addDivideChar(second);
        baseGameScript.startDivideAnim1(point, float.RadiansToDegrees(away));
        baseGameScript.startEffect_Resa(point);
        allSound.playSoundEffect(Manner.HitSound);
    }

    private CharScript? Clone(int number, Vector2 direction)
    {
        CharScript? clone = baseGameScript.setCharDivide(cardAll, CharType, Vector2.Zero, number, this);
        clone?.Node.Position = Node.Position + direction * (clone.charRadius + CloneGap);
        return clone;
    }

    private void Merge(CharScript twin, Vector2 point)
    {
        foreach (CharScript clone in (ReadOnlySpan<CharScript>)[this, twin])
        {
            clone.isDivideJoint = false;
            clone.stopJointDivide();
            clone.setCharGhost();
            clone.setSleep();
        }

        if (connectedChar is { } divider)
            (divider.Node.Position, divider.clones) = (point, null);
        baseGameScript.removeAllDivideChars();
        baseGameScript.startDivideAnim2(twin, this);
        baseGameScript.startEffect_Resa(Midpoint(this, twin));
        allSound.playSoundEffect(Manner.HitSound);
    }

    private static Vector2 Midpoint(CharScript a, CharScript b) => (a.Node.Position + b.Node.Position) / 2;
}
