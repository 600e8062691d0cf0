namespace Morvatch.Client.Aim.Triggers;

/// <summary>The marker of the glass block. It is dim where the block may not be put.</summary>
public sealed class GlassAimScript : View
{
    private const float BlockedAlpha = 0.5f;

    private readonly PolygonBody footprint = PolygonBody.Box(GlassBlockScript.SideLength, GlassBlockScript.SideLength);
    private BattleAimScript battleAimScript = null!;
    private Image imgGlass = null!;
    private Node room = null!, noRoom = null!;

    /// <summary>How many fences and heroes the block would overlap.</summary>
    public int colCount { get; private set; }

    public void init(BattleAimScript aim) => battleAimScript = aim;

    public void MoveTo(Vector2 spot)
    {
        Node.Position = spot;
        colCount = battleAimScript.Probe.ObstaclesWithin(footprint);
        imgGlass.Alpha = colCount == 0 ? 1 : BlockedAlpha;
        room.SetActive(colCount == 0);
        noRoom.SetActive(colCount > 0);
    }

    protected override Node Build()
    {
        // It is only ever asked about, so it stays out of the physics.
        footprint.Enabled = false;
        return new Node("Glass",
            room = Theme.Picture("move_area_green"),
            noRoom = Theme.Picture("move_area_red"),
            imgGlass = Theme.Picture("glass_block").Carrying(new ObjectCameraSync())).Carrying(footprint);
    }
}
