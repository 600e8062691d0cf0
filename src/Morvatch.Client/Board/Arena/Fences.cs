namespace Morvatch.Client.Board.Arena;

/// <summary>The bodies round the playing field. The arena's picture shows them.</summary>
public static class Fences
{
    /// <summary>From the board's centre to the fence's inner edge, in units.</summary>
    public const float HalfWidth = 2.78f, HalfHeight = 4.13f;

    private const float Thickness = 2;
    private const float HalfMouth = 1;
    private const float NetDepth = 0.35f;

    /// <summary>How far behind the goal line the ball's leading edge must get, which takes most of the ball over it.</summary>
    private const float ScoringDepth = 0.3f;

    private const float OuterX = HalfWidth + Thickness;
    private const float OuterY = HalfHeight + Thickness;

    private static readonly Piece Flank = new(new(HalfWidth, -OuterY), new(OuterX, OuterY), WallScript.MirrorsX);

    public static Node Normal() => Build(Flank, new Piece(new(-OuterX, HalfHeight), new(OuterX, OuterY), WallScript.MirrorsY));

    /// <summary>Open at both ends. "GoalMe" is the first seat's goal on both clients, so that their reports agree.</summary>
    public static Node Football() =>
        Build(
            Flank,
            new Piece(new(HalfMouth, HalfHeight), new(OuterX, OuterY), WallScript.MirrorsY),
            new Piece(new(-OuterX, HalfHeight), new(-HalfMouth, OuterY), WallScript.MirrorsY),
            new Piece(new(-OuterX, HalfHeight + NetDepth), new(OuterX, OuterY), WallScript.MirrorsY))
        .Append(Goal(seat: 0, Tags.GoalMe), Goal(seat: 1, Tags.GoalRival));

    /// <summary>Each piece stands twice, the second time across the centre.</summary>
    private static Node Build(params ReadOnlySpan<Piece> half)
    {
        var fence = new Node("Fence");
        foreach ((Vector2 min, Vector2 max, int wallID) in half)
        {
            foreach (int sign in (ReadOnlySpan<int>)[1, -1])
            {
                PolygonBody body = PolygonBody.Box(max.X - min.X, max.Y - min.Y);
                (body.Layer, body.Rank) = (Layers.Fence, Ranks.Fences + fence.Children.Count);
                Node wall = Node.With(new WallScript(body, wallID));
                wall.Position = (min + max) / 2 * sign;
                fence.Append(wall);
            }
        }

        return fence;
    }

    private static Node Goal(int seat, string tag)
    {
        PolygonBody body = PolygonBody.Box(2 * HalfMouth, Thickness);
        (body.IsTrigger, body.Layer, body.Rank) = (true, Layers.Goal, Ranks.Goals + seat);
        return new Node(tag) { Tag = tag, Y = (seat == 0 ? -1 : 1) * (HalfHeight + ScoringDepth + Thickness / 2) }.Carrying(body);
    }

    private readonly record struct Piece(Vector2 Min, Vector2 Max, int WallID);
}
