namespace Morvatch.Client.Aim.Strikes;

/// <summary>Launch velocities and points, in the text that a strike carries.</summary>
public static class Forces
{
    public static ForcePosition Of(Vector2 vector) =>
        new() { fx = NumberText.Format(vector.X), fy = NumberText.Format(vector.Y) };

    /// <param name="angle">In degrees; it is rounded to three decimals first.</param>
    public static ForcePosition getForceBase(float angle, float power) => Of(Angles.Towards(NumberText.Round(angle), power));

    /// <param name="tick">How many ticks into the strike the force acts.</param>
    public static ForcePosition getForcePos(float angle, float power, int tick)
    {
        ForcePosition force = getForceBase(angle, power);
        force.tk = tick;
        return force;
    }

    /// <param name="colsCount">How many bodies a disk outlasts.</param>
    public static ForcePosition getForcePosDisk(float angle, float power, int tick, int colsCount)
    {
        ForcePosition force = getForcePos(angle, power, tick);
        force.cc = colsCount;
        return force;
    }

    public static ForcePosition getForceMagic(float angle, float power) => getForceBase(angle, power);

    public static ForcePosition getForceFallen(float angle, float power) => getForceBase(angle, power);

    /// <summary>Volley after volley, each in the order of the fan.</summary>
    public static List<ForcePosition> Thrown(Volleys volleys, float angle, float power) =>
    [
        .. from volley in Enumerable.Range(0, volleys.Count)
           from offset in volleys.Fan
           select getForcePosDisk(angle + offset, power, volley * Volleys.TicksApart, volleys.Passes),
    ];
}
