namespace Morvatch.Client.Aim.Widgets;

/// <summary>The aim's line, with one row of dashes.</summary>
public sealed class AimWayControl1(float radius, bool hasRing = true) : AimLine(radius, hasRing)
{
    private bool? isBlue;

    /// <summary>The line may say by its colour whether it helps or hurts.</summary>
    public bool isChangeColor { get; init; }

    public void setBlue() => ChangeColour(toBlue: true);

    public void setRed() => ChangeColour(toBlue: false);

    protected override DashRow[] BuildDashes() => [Node.With(new DashRow(Theme.Sprite("aim_dash"), vely))];

    protected override void Paint(bool isOwn)
    {
        isBlue = isOwn;
        base.Paint(isOwn);
    }

    /// <summary>
    /// The own side's colour is the blue one, and red is the rival's in either seat. Red cannot be the side's own first set, as
    /// on the player's own turn that set is blue too, and a heal aimed at a rival would then look like help.
    /// </summary>
    private void ChangeColour(bool toBlue)
    {
        if (isChangeColor && isBlue != toBlue)
            Paint(toBlue);
    }
}
