namespace Morvatch.Client.Aim.Strikes;

/// <summary>Launch velocities and points, in the text that a strike carries.</summary>
public static class Forces
{
    public static ForcePosition Of(Vector2 vector) =>
        new() { fx = NumberText.Format(vector.X), fy = NumberText.Format(vector.Y) };

    /// <param name="angle">In degrees; it is rounded to three decimals first.</param>
    /// <param name="tick">The tick of the strike at which the force applies.</param>
    /// <param name="passes">How many bodies a disk outlasts.</param>
    public static ForcePosition Along(float angle, float power, int tick = 0, int passes = 0)
    {
        ForcePosition force = Of(Angles.Towards(NumberText.Round(angle), power));
        (force.tk, force.cc) = (tick, passes);
        return force;
    }

    /// <summary>Volley after volley, each in the order of the fan.</summary>
    public static List<ForcePosition> Thrown(Volleys volleys, float angle, float power) =>
    [
        .. from volley in Enumerable.Range(0, volleys.Count)
           from offset in volleys.Fan
           select Along(angle + offset, power, volley * Volleys.TicksApart, volleys.Passes),
    ];
}
