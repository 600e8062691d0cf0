namespace Morvatch.Client.Aim;

public sealed partial class BattleAimScript
{
    /// <summary>The hero picked for a teleport. The pick outlives the press.</summary>
    public CharScript? moveCharLocation { get; private set; }

    /// <summary>Where that hero stood when it was picked.</summary>
    public Vector2 firstMoveCharLocation { get; private set; }

    /// <summary>Shows the pick that the rival made.</summary>
    public void setSelectMoveChar(CharScript cs)
    {
        // The message is outside input: out of place, it would leave a hero displaced or a ghost for the next strike.
        if (!isAimActive || !Aims(PowerUp.Teleport))
            return;

        resetMoveLocation();
        Pick(cs);
        Lift(cs);
    }

    /// <summary>Puts the picked hero back and forgets it.</summary>
    public void resetMoveLocation()
    {
        if (Aims(PowerUp.Teleport))
            moveCharLocation?.Node.Position = firstMoveCharLocation;
        clearMoveLocation();
    }

    /// <summary>Forgets the picked hero where it stands.</summary>
    public void clearMoveLocation()
    {
        if (!Aims(PowerUp.Teleport))
            return;

        moveCharLocation?.MoveAreaObject.SetActive(false);
        moveCharLocation?.setCharNormalCollision();
        moveCharLocation = null;
        firstMoveCharLocation = Vector2.Zero;
    }

    private void PickUpAt(Vector2 point)
    {
        if (moveCharLocation is null && baseGameScript.getActiveCharMoveLoc(point) is { } touched)
        {
            Pick(touched);
            baseGameScript.sendSelectMoveChar(touched);
        }

        if (moveCharLocation is { } hero)
            Lift(hero);
    }

    private void Pick(CharScript hero) => (moveCharLocation, firstMoveCharLocation) = (hero, hero.Node.Position);

    private void Lift(CharScript hero)
    {
        ShowWhetherRoom(hero);
        baseGameScript.allActiveMoveArea(false);
        hero.setCharGhost();
        hero.MoveAreaObject.SetActive(true);
    }

    private void CarryTo(Vector2 point)
    {
        if (moveCharLocation is not { } hero)
            return;

        hero.Node.Position = StreamSpot(InsideFence(point, hero.charRadius), isForce: false);
        ShowWhetherRoom(hero);
    }

    /// <summary>A hero that is let go on top of another returns to where it was picked.</summary>
    private void PutDown()
    {
        if (moveCharLocation is not { } hero)
            return;

        Vector2 spot = baseGameScript.isColsChar(hero) ? firstMoveCharLocation : InsideFence(hero.Node.Position, hero.charRadius);
        hero.setCharNormalCollision();
        hero.Node.Position = StreamSpot(spot, isForce: true);
        hero.setGreenMoveAreaObject();
    }

    private void ShowWhetherRoom(CharScript hero)
    {
        if (baseGameScript.isColsChar(hero))
            hero.setRedMoveAreaObject();
        else
            hero.setGreenMoveAreaObject();
    }
}
