using Morvatch.Engine.Tweens;

namespace Morvatch.Engine.Animation;

/// <summary>A number that changes over the seconds of a state.</summary>
internal abstract class Curve
{
    public abstract float At(float time);
}

/// <summary>A value to reach at a time, and the easing of the way there.</summary>
internal readonly record struct Key(float Time, float Value, Ease Ease);

/// <summary>Runs through keys in the order of their times, the first at 0, and holds the last.</summary>
internal sealed class KeyCurve(Key[] keys) : Curve
{
    public override float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            (Key from, Key to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}

/// <summary>Swings between two values, from the first. The lag is a fraction of the period.</summary>
internal sealed class WaveCurve(float from, float to, float period, float lag) : Curve
{
    public override float At(float time) => float.Lerp(from, to, (1 - MathF.Cos(MathF.Tau * (time / period - lag))) / 2);
}
