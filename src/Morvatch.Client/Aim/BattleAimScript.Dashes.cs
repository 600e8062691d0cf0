/*
 * Previews strikes that run along a line at cAngle, by casting a hero-sized circle and laying the
 * aim's line to where it stops. TraceDash serves the kinds that stop at the first thing met,
 * PierceHeroes those that pass through heroes. Each preview leaves its findings in fields such as
 * lastAimCharPunch, the hero lists and lastAimTower, so they describe the latest preview only if
 * the lists are emptied in between.
 */
namespace Morvatch.Client.Aim;

// The previews of the kinds that send a hero along a line.
public sealed partial class BattleAimScript
{
    private const float SplitLineLength = 1;
    private const float JumperDistance = 0.8f;
    private const float LongestCharge = 6;

    private void updateAimPunch() => lastAimCharPunch = Struck(TraceDash(AimWarrior, Striker)?.Hero);

    private void updateAimStorm() => lastAimCharStorm = Struck(TraceDash(AimStorm, Striker)?.Hero);

    private void updateAimHeal()
    {
        lastAimCharHeal = TraceDash(AimHeal, Striker)?.Hero;
        // A friend is marked with a gain as large as the striker's damage. An enemy, or no hero at
        // all, takes the other branch and turns the line red.
        if (lastAimCharHeal is { } friend && friend.CharType == Striker.CharType)
        {
            Marks.Mark(friend, (int)Striker.getCharDamage(), isLoss: false, isAfraid: false);
            AimHeal.setBlue();
        }
        else
        {
            Struck(lastAimCharHeal);
            AimHeal.setRed();
        }
    }

    /// <summary>On an enemy the hero splits, and its halves leave at right angles to the contact.</summary>
    private void updateAimDivide()
    {
        CastHit? hit = TraceDash(AimDivide, Striker);
        lastAimCharDivide = Struck(hit?.Hero);
        // A friend or a fence does not split the hero, so both halves are hidden.
        bool splits = lastAimCharDivide is not null && lastAimCharDivide.CharType != Striker.CharType;
        AimDivide1.SetActive(splits);
        AimDivide2.SetActive(splits);
        if (hit is not { Hero: { } hero, Centroid: var contact })
            return;

        // The direction from the striker's centre at contact to the hit hero's centre. With the
        // hero straight above, this is 90, and the halves leave at 180 and 0.
        float impact = Angles.Of(hero.Node.Position - contact);
        AimDivide1.Lay(contact, impact + Angles.Quarter, SplitLineLength);
        AimDivide2.Lay(contact, impact - Angles.Quarter, SplitLineLength);
    }

    /// <summary>The line is the pushed hero's, and the jumper waits behind it.</summary>
    private void updateAimJump()
    {
        if (CurrentJumpAimChar is not { } pushed || CurrentJumpAimIndex < 0 || CurrentJumpAimIndex >= AimJump.Count)
            return;

        // Half a turn from the aim is behind the pushed hero: at cAngle 0 and a hero at x = 1, the
        // jumper stands at x = 0.2.
        Striker.Node.Position = pushed.Node.Position + Angles.Towards(cAngle + Angles.Half, JumperDistance);
        lastAimCharJump = TraceDash(AimJump[CurrentJumpAimIndex], pushed)?.Hero;
        // The pushed hero's target is marked with a loss of 0.
        if (lastAimCharJump is not null)
            Marks.Mark(lastAimCharJump, 0, isLoss: true, isAfraid: false);
        // Kept by hero, so each pushed hero has its own angle.
        jumpCAngle[pushed.CharID] = cAngle;
    }

    private void updateAimWaller()
    {
        CastHit? end = PierceHeroes(Layers.PathMask, lastAimCharWaller);
        // The sum binds before the ??, so a cast that meets nothing but heroes gives a line of
        // length 0, without the overshoot.
        AimWaller.Lay(Striker.Node.Position, cAngle, end?.Distance + LineOvershoot ?? 0);
    }

    private void updateAimBull()
    {
        CastHit? end = PierceHeroes(Layers.LineMask, currentAimCharBull);
        lastAimTower = end is { IsTower: true };
        // LongestCharge is both the cap and the length when nothing stops the charge: a stop at 9
        // or none at all gives 6, a stop at 4 gives 4.
        lastAimLineSizeCharBull = Math.Min(end?.Distance ?? LongestCharge, LongestCharge);
        AimBull.Lay(Striker.Node.Position, cAngle, lastAimLineSizeCharBull + LineOvershoot);
    }

    /// <summary>
    /// Also overwrites lastAimTower, so a dash that misses the tower clears it.
    /// </summary>
    private CastHit? TraceDash(AimWayControl1 line, CharScript from)
    {
        CastHit? hit = TraceLine(line, from, cAngle, charRadius, Layers.LineMask, LineOvershoot);
        lastAimTower = hit is { IsTower: true };
        return hit;
    }

    /// <summary>Marks and lists the heroes along the aim, and gives the first other thing that the striker would touch.</summary>
    private CastHit? PierceHeroes(int mask, List<CharScript> heroes)
    {
        // Relies on the hits coming nearest first: the first that is not a hero ends the walk, and
        // heroes beyond it are not marked. Heroes are only added, never removed.
        foreach (CastHit hit in Probe.Along(Striker.Node.Position, charRadius, DirectionOf(cAngle), mask, Striker.charRigbody))
        {
            if (hit.Hero is not { } hero)
                return hit;
            heroes.Add(Struck(hero));
        }

        return null;
    }
}
