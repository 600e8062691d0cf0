using System.Numerics;

namespace Morvatch.StandIn.Matches.Computer;

/// <summary>How a kind of hero reaches its victims.</summary>
internal enum Delivery
{
    /// <summary>Along a line, to the first body on it.</summary>
    Line,

    /// <summary>Along a line, through every hero on it.</summary>
    Piercing,

    /// <summary>Down on a point.</summary>
    Area,
}

/// <summary>One kind of strike that the computer can make.</summary>
internal sealed record Technique(Delivery Delivery, Func<Shot, int, SendBaseDM> Write);

/// <summary>The strikes that can be written without a path or a list of hits, for which only a client has the physics.</summary>
internal static class Repertoire
{
    private const int VolleyTicks = 20;
    private const float RecoilShare = 0.1f, MaxCharge = 6;

    // Degrees between neighbouring projectiles.
    private const float BowFan = 30, NinjaFan = 14, HookFan = 20;

    public static Technique Punch { get; } =
        new(Delivery.Line, (shot, turn) => Aimed<SendStrikePunchDM>(COMMAND_STRIKE_PUNCH, shot, turn));

    public static bool Knows(int skill) => Find(skill) is not null;

    /// <summary>By skill code. Within a range, the code counts up the projectiles first and then the volleys.</summary>
    public static Technique? Find(int skill) => skill switch
    {
        // A healer's strike travels as a punch, as a client sends it; the healer's kind is what makes it heal.
        0 or 49 => Punch,
        1 => Bow(arrows: 1, volleys: 1),
        >= 4 and <= 17 => Bow(arrows: (skill - 3) % 5 + 1, volleys: (skill - 3) / 5 + 1),
        >= 18 and <= 29 => Disk(passes: (skill - 18) % 4 + 1, volleys: (skill - 18) / 4 + 1),
        >= 30 and <= 44 => Ninja(stars: (skill - 30) % 5 + 1, volleys: (skill - 30) / 5 + 1),
        >= 55 and <= 57 => Hook(hooks: skill - 54),
        2 => Storm(holdTicks: 8),
        63 => Storm(holdTicks: 14),
        64 => Storm(holdTicks: 24),
        65 => Storm(holdTicks: 30),
        3 => new(Delivery.Area, (shot, turn) =>
            new SendStrikeMagicDM { c = COMMAND_STRIKE_MAGIC, px = X(shot.Point), py = Y(shot.Point), tc = turn }),
        58 => new(Delivery.Piercing, (shot, turn) =>
            new SendStrikeWallerDM { c = COMMAND_STRIKE_WALLER, fx = shot.Force().fx, fy = shot.Force().fy, tc = turn }),
        59 => new(Delivery.Line, (shot, turn) => Aimed<SendStrikeDivideDM>(COMMAND_STRIKE_DIVIDE, shot, turn)),
        60 => new(Delivery.Area, (shot, turn) =>
            new SendStrikeFallenDM { c = COMMAND_STRIKE_FALLEN, px = X(shot.Point), py = Y(shot.Point), tc = turn }),
        66 => new(Delivery.Line, Charge),
        _ => null,
    };

    private static T Aimed<T>(int code, Shot shot, int turn) where T : SendAimedForceDM, new() =>
        new() { c = code, fx = shot.Force().fx, fy = shot.Force().fy, cid = StrikeTarget.None, tc = turn };

    private static Technique Storm(int holdTicks) => new(Delivery.Line, (shot, turn) => new SendStrikeStormDM
    {
        c = COMMAND_STRIKE_STORM,
        fx = shot.Force().fx,
        fy = shot.Force().fy,
        mjc = holdTicks,
        cid = StrikeTarget.None,
        tc = turn,
    });

    private static Technique Bow(int arrows, int volleys) => new(Delivery.Line, (shot, turn) =>
        new SendStrikeBowDM { c = COMMAND_STRIKE_BOW, bs = Fan(shot, arrows, BowFan, volleys), rf = Recoil(shot), tc = turn });

    private static Technique Ninja(int stars, int volleys) => new(Delivery.Line, (shot, turn) =>
    {
        var forces = Fan(shot, stars, NinjaFan, volleys);
        return new SendStrikeNinjaDM { c = COMMAND_STRIKE_NINJA, ns = forces, rf = Recoil(shot), tc = turn };
    });

    private static Technique Hook(int hooks) => new(Delivery.Line, (shot, turn) =>
        new SendStrikeHookDM { c = COMMAND_STRIKE_HOOK, hs = Fan(shot, hooks, HookFan, volleys: 1), tc = turn });

    // A player's disk takes the mass of the hero it is aimed at; the thrower's own is near enough.
    private static Technique Disk(int passes, int volleys) => new(Delivery.Line, (shot, turn) =>
    {
        var disks = Fan(shot, count: 1, gap: 0, volleys);
        disks.ForEach(disk => disk.cc = passes);
        string mass = shot.Striker.Card.mss;
        return new SendStrikeDiskDM { c = COMMAND_STRIKE_DISK, ds = disks, rf = Recoil(shot), mm = mass, tc = turn };
    });

    private static SendStrikeBullDM Charge(Shot shot, int turn)
    {
        var run = shot.Direction * Math.Min(shot.Room, MaxCharge);
        return new() { c = COMMAND_STRIKE_BULL, px = X(run), py = Y(run), tc = turn };
    }

    private static List<ForcePosition> Fan(Shot shot, int count, float gap, int volleys)
    {
        List<ForcePosition> forces = [];
        for (int index = 0; index < count * volleys; index++)
        {
            forces.Add(shot.Force(angle: gap * (index % count - (count - 1) / 2f)));
            forces[^1].tk = index / count * VolleyTicks;
        }

        return forces;
    }

    private static ForcePosition Recoil(Shot shot) => shot.Force(angle: 180, RecoilShare);

    private static string X(Vector2 point) => NumberText.Format(point.X);

    private static string Y(Vector2 point) => NumberText.Format(point.Y);
}
