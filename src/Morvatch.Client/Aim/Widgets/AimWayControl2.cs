namespace Morvatch.Client.Aim.Widgets;

/// <summary>A line with two rows of dashes, one running out and one back.</summary>
public sealed class AimWayControl2(float radius) : AimLine(radius, hasRing: true)
{
    private const float RowOffset = 13;

    protected override DashRow[] BuildDashes() =>
    [
        Node.With(new DashRow(Theme.Sprite("aim_dot"), vely)).At(-RowOffset, 0),
        Node.With(new DashRow(Theme.Sprite("aim_dot"), -vely)).At(RowOffset, 0),
    ];
}
