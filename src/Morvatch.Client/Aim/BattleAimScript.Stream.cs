namespace Morvatch.Client.Aim;

public sealed partial class BattleAimScript
{
    private const float SecondsBetweenMessages = 1;
    private const float ReplaySeconds = 0.3f;

    /// <summary>What a message holds in the fields that its kind of aim has no use for.</summary>
    private const string Unused = "0";

    /// <summary>An ordinary message may go now.</summary>
    private bool isSendAimPos = true;

    /// <summary>Lets one ordinary message a second through to the rival, and every forced one.</summary>
    public void sendAimPosData(string angle, string px, string py, bool isForce)
    {
        if (!isSendAimPos && !isForce)
            return;

        if (isSendAimPos)
        {
            CancelCalls(nameof(resetSendAimPos));
            CallLater(nameof(resetSendAimPos), SecondsBetweenMessages);
        }

        isSendAimPos = !isSendAimPos;
        baseGameScript.sendAimAndPos(angle, px, py);
    }

    public void resetSendAimPos() => isSendAimPos = true;

    /// <summary>Glides to the aim that the rival sent. Once the aim is off, a late message moves nothing.</summary>
    public void setAutoAimPosAnim(float angle, float px, float py)
    {
        if (!isAimActive)
            return;

        Node.StopTweens();
        var spot = new Vector2(px, py);
        if (IsRotating)
            Node.TweenValue(cAngle, angle, ReplaySeconds, onsetAutoAimAnimRefresh);
        else if (Kind.Joint is { } joint)
            Node.TweenValue(joint.Position, spot, ReplaySeconds, point => joint.Position = point);
        else if (Aims(PowerUp.Teleport) && moveCharLocation is { } hero)
            Node.TweenValue(hero.Node.Position, InsideFence(spot, hero.charRadius), ReplaySeconds, onsetAutoPosMoveLocRefresh);
    }

    public void onsetAutoAimAnimRefresh(float angle)
    {
        cAngle = angle;
        updateAim();
    }

    /// <summary>Points the aim at a spot, or centres a marker. Both players work this out alike, so nothing is sent.</summary>
    public void setAutoAimOrLocation(Vector2 point)
    {
        resetAllSelectCircle();
        if (IsRotating)
        {
            float angle = IsPowerUp ? Angles.Of(point) + Angles.Half : Angles.Between(getCurrentCharTransform(), point);
            onsetAutoAimAnimRefresh(angle);
        }
        else if (Kind.Joint is not null || Aims(PowerUp.Teleport))
        {
            cLastPos = Vector2.Zero;
            (Kind.Joint ?? moveCharLocation?.Node)?.Position = Vector2.Zero;
        }
    }

    private void onsetAutoPosMoveLocRefresh(Vector2 point) => moveCharLocation?.Node.Position = point;
}
