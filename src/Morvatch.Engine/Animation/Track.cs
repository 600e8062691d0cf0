using Morvatch.Engine.Art;

namespace Morvatch.Engine.Animation;

/// <summary>What a track changes. Scale, width and height multiply.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    Scale,
    Width,
    Height,
    Alpha,
    Show,
}

/// <summary>Changes one thing about one piece during a state.</summary>
internal abstract class Track(int piece)
{
    public int Piece => piece;

    public abstract Pose Apply(in Pose pose, float time);
}

/// <summary>Moves, turns, scales or fades a piece. A mirrored one swaps left for right.</summary>
internal sealed class MotionTrack(int piece, Channel channel, Curve curve, bool isMirrored) : Track(piece)
{
    public override Pose Apply(in Pose pose, float time)
    {
        float value = curve.At(time);
        float sided = isMirrored ? -value : value;
        return channel switch
        {
            Channel.X => pose with { Shift = pose.Shift with { X = sided } },
            Channel.Y => pose with { Shift = pose.Shift with { Y = value } },
            Channel.Turn => pose with { Turn = sided },
            Channel.Scale => pose with { Scale = pose.Scale * value },
            Channel.Width => pose with { Scale = pose.Scale * new Vector2(value, 1) },
            Channel.Height => pose with { Scale = pose.Scale * new Vector2(1, value) },
            _ => pose with { Alpha = Math.Clamp(value, 0, 1) },
        };
    }
}

/// <summary>Swaps a piece's sprite at given times.</summary>
internal sealed class SwapTrack(int piece, (float Time, Sprite? Sprite)[] swaps) : Track(piece)
{
    public override Pose Apply(in Pose pose, float time)
    {
        for (int i = swaps.Length - 1; i >= 0; i--)
        {
            if (time >= swaps[i].Time)
                return pose with { Sprite = swaps[i].Sprite };
        }

        return pose;
    }
}
