namespace Morvatch.Client.Battle.Online;

// The player on turn proposes a spot for a pick-up, and both players put it there at the echo. The spot is written as every
// number of the match is, whatever the device's own habits: a comma on one device would be misread, or refused, by the other.
public sealed partial class BattleGameScript
{
    private const float PickUpClearance = 1;

    private static readonly Vector2 PickUpReach = new(2.5f, 3.2f);

    /// <summary>The preset spots that have not been tried yet.</summary>
    private readonly List<Vector2> _positionOfBuffElements = [.. ArenaLayout.PickUpSpots];

    public override void SendHeal()
    {
        Vector2 spot = GetRandomEmptyPos();
        Send(Globals.COMMAND_CREATE_HEAL,
            new SendHealDM { posX = NumberText.FormatPlain(spot.X), posY = NumberText.FormatPlain(spot.Y) });
    }

    public override void SendDamage()
    {
        Vector2 spot = GetRandomEmptyPos();
        Send(Globals.COMMAND_CREATE_DAMAGE,
            new SendX2DamageDM { posX = NumberText.FormatPlain(spot.X), posY = NumberText.FormatPlain(spot.Y) });
    }

    public override void CreateHeal(float posX, float posY)
    {
        Drop(BuffType.Heal, posX, posY);
        _positionOfBuffElements.Remove(new Vector2(posX, posY));
    }

    public override void CreateDamage(float posX, float posY) => Drop(BuffType.Damage, posX, posY);

    /// <summary>
    /// A spot clear of heroes: a preset one while there are any, then one anywhere. There is always such a spot, as eight
    /// heroes rule out less of the field than there is of it.
    /// </summary>
    public Vector2 GetRandomEmptyPos()
    {
        Vector2 spot = DrawSpot();
        while (Heroes.Any(hero => Distance(hero, spot) < PickUpClearance))
            spot = DrawSpot();
        return spot;
    }

    private Vector2 DrawSpot()
    {
        Random random = Stage.Random;
        if (_positionOfBuffElements.Count == 0)
            return PickUpReach * (2 * new Vector2(random.NextSingle(), random.NextSingle()) - Vector2.One);

        Vector2 spot = _positionOfBuffElements[random.Next(_positionOfBuffElements.Count)];
        _positionOfBuffElements.Remove(spot);
        return spot;
    }

    private void Drop(BuffType type, float x, float y)
    {
        BuffScript pickUp = Node.With(new BuffScript(type));
        pickUp.Node.Position = x < 1 && y < 1 ? Vector2.One : new Vector2(x, y);
        Arena.Node.Append(pickUp);
    }
}
