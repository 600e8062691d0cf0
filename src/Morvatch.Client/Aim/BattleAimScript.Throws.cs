namespace Morvatch.Client.Aim;

// The previews of the kinds that throw or shoot.
public sealed partial class BattleAimScript
{
    private const float ArrowOvershoot = 0.15f;
    private const float StarOvershoot = 0.1f;
    private const float HookOvershoot = 0.2f;

    /// <summary>How much of a disk's way after its first hit is shown.</summary>
    private const float DiskStubLength = 2;

    /// <summary>The mass of a disk that meets something fixed first.</summary>
    private const float LightDiskMass = 0.1f;

    /// <summary>A disk leaves a hero at right angles to the line of their centres, on the side it was heading for.</summary>
    /// <param name="colPos">The hero's centre.</param>
    /// <param name="centroidPos">The disk's centre at the contact.</param>
    /// <param name="ang">The disk's direction, from 0 up to 360 degrees.</param>
    public static float getReflectAngle(Vector2 colPos, Vector2 centroidPos, float ang)
    {
        float impact = Angles.Wrap(Angles.Between(centroidPos, colPos));
        float offCentre = MathF.IEEERemainder(ang - impact, Angles.Full);
        return offCentre == 0 ? Angles.Half : impact + MathF.CopySign(Angles.Quarter, offCentre);
    }

    private void updateAimBow() => TraceFan(AimArcher, lastAimCharBow, BowRadius, ArrowOvershoot);

    private void updateAimNinja() => TraceFan(AimNinja, lastAimCharNinja, NinjaRadius, StarOvershoot);

    private void updateAimHook() => TraceFan(AimHook, lastAimCharHook, HookRadius, HookOvershoot);

    private void TraceFan(AimWayControl1[] lines, List<CharScript?> targets, float radius, float overshoot)
    {
        IReadOnlyList<float> fan = FanLines;
        for (int i = 0; i < fan.Count; i++)
            targets[i] = Struck(TraceLine(lines[i], Striker, cAngle + fan[i], radius, Layers.ProjectileMask, overshoot)?.Hero);
    }

    private void updateAimDisk()
    {
        CastHit? first = TraceLine(AimDisk[0], Striker, cAngle, DiskRadius, Layers.ProjectileMask, LineOvershoot);

        // Glass, the boss and the ball weigh as the fence does: keeping the mass of an earlier aim would send a stale one, and
        // on a first aim none at all.
        lastDiskMassive = first?.Hero?.getCharMassive() ?? LightDiskMass;

        // Only a hero or a rebound shows where the disk goes next.
        if (first is not { } hit || (hit.Hero is null && !hit.IsRebound))
        {
            AimDisk[1].SetActive(false);
            return;
        }

        AimDisk[1].SetActive(true);

        CharScript? hero = Struck(hit.Hero);
        if (hero is not null)
            currentAimCharDisk.Add(hero);
        float onwards = hero is null
            ? Angles.Of(Vector2.Reflect(DirectionOf(cAngle), hit.Normal))
            : getReflectAngle(hero.Node.Position, hit.Centroid, Angles.Wrap(cAngle));
        AimDisk[1].Lay(hit.Centroid, onwards, DiskStubLength);
    }

    /// <summary>A mirrored beam can come back on the robot itself.</summary>
    private void updateAimRobo()
    {
        BeamLeg leg = BeamLeg.First(Striker, DirectionOf(cAngle));
        for (int i = 0; i < BeamLeg.CountOf(Striker); i++, leg = leg.Next)
        {
            AimRobo[i].Lay(leg.Start, Angles.Of(leg.Direction), leg.Length);
            foreach (CastHit hit in Probe.Along(leg.Start, RoboRadius, leg.Direction, Layers.HeroMask, leg.Source))
            {
                CharScript hero = Struck(hit.Hero!);
                currentAimCharRobo.Add(hero);
                currentAimCharRoboAngle.Add(Angles.Wrap(Angles.Of(hero.Node.Position - leg.Start)));
            }
        }
    }
}
