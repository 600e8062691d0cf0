namespace Morvatch.Client.Aim;

// The previews of the kinds that hit a spot, an area or a curved path.
public sealed partial class BattleAimScript
{
    private const float LongestCarry = 4.5f;

    private const float OpeningMeteorFactor = 1.44f;

    private void updateAimMagic() => PreviewSpot(AimMagic, AimCircleMagic, MagicRadius, lastPosCharMagic);

    private void updateAimFallen() => PreviewSpot(AimFallen, AimCircleFallen, FallenRadius, lastPosCharFallen);

    private void updateAimArnoldRadius()
    {
        Vector2 carried = CurrentArnoldAimChar?.Node.Position ?? Vector2.Zero;
        Vector2 way = SpotOf(AimArnoldJoint) - carried;
        AimCircleArnold.Position = carried + way * Math.Min(1, LongestCarry / way.Length());
        LeadTo(AimArnold, carried, AimCircleArnold, ArnoldRadius);
        MarkUnder(AimCircleArnold, ArnoldRadius, lastPosCharArnold);

        // It is dropped inside the ring, wherever it stands now.
        Struck(CurrentArnoldAimChar);
    }

    /// <summary>The ball comes down at one third and at two thirds of its way to the fence.</summary>
    private void updateAimTheBall()
    {
        if (TraceLine(AimTheBall, Striker, cAngle, TheBallRadius, Layers.BallMask, LineOvershoot) is { } fence)
        {
            Vector2 hop = Angles.Towards(cAngle, fence.Distance / 3);
            AimTheBall2.Position = Striker.Node.Position + hop;
            AimTheBall1.Position = AimTheBall2.Position + hop;
        }

        updateTheBall();
    }

    private void updateTheBall()
    {
        MarkUnder(AimTheBall1, TheBallEffectRadius, lastPosCharTheBall);
        MarkUnder(AimTheBall2, TheBallEffectRadius, lastPosCharTheBall);
    }

    private void updateAimBigBoy() => AimObjectBigBoy.TurnTo(cAngle);

    private void updateAimRounder() => AimRounder.TurnTo(cAngle);

    private void updateAimTwinBlade()
    {
        AimTwin1.TurnTo(cAngle);
        AimTwin2.TurnTo(cAngle);
    }

    private void updateAimWind() => AimWind.Rotation = cAngle - Angles.Quarter;

    private void updateGlass() => AimPUGlassScript.MoveTo(InsideFence(AimPUGlassJoint.Position, 0));

    private void updateMeteor()
    {
        AimPUMeteorBase.Position = SpotOf(AimPUMeteorJoint);
        foreach (CharScript hero in Probe.HeroesWithin(AimPUMeteorBase.Position, MeteorRadius))
        {
            Marks.MarkStruck(hero, Striker, (int)MeteorDamageTo(hero));
            lastPosCharMeteor.Add(hero);
        }
    }

    private float MeteorDamageTo(CharScript hero)
    {
        // The strike sends the card's damage grown by the rage of the striker's side, and a veteran's meteor deals that share of
        // each hero's hit points: the preview grows it alike, so that it shows the loss that is dealt.
        if (Meteors.IsShareOfHealth)
            return hero.ShareOfFullHealth(Meteors.Strength(powerUpDamage, baseGameScript.DeadOnSideOf(CurrentChar)));
        float opening = CurrentArena.CurrentTurn <= ReceiveStartGameDM.FirstTurn ? OpeningMeteorFactor : 1;
        return opening * (currentRageRatio * powerUpDamage);
    }

    private static void LeadTo(AimWayControl1 line, Vector2 from, Node marker, float radius) =>
        line.Lay(from, Angles.Of(marker.Position - from), Vector2.Distance(from, marker.Position) - radius);

    /// <summary>A joint follows the pointer anywhere; its marker stays where a hero could stand.</summary>
    private Vector2 SpotOf(Node joint) => InsideFence(joint.Position, charRadius);

    private void PreviewSpot(AimWayControl1 line, Node marker, float radius, List<CharScript> heroes)
    {
        marker.Position = SpotOf(Kind.Joint!);
        LeadTo(line, Striker.Node.Position, marker, radius);
        MarkUnder(marker, radius, heroes);
    }

    private void MarkUnder(Node marker, float radius, List<CharScript> heroes)
    {
        foreach (CharScript hero in Probe.HeroesWithin(marker.Position, radius))
            heroes.Add(Struck(hero));
    }
}
