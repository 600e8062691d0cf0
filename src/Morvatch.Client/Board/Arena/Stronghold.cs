namespace Morvatch.Client.Board.Arena;

/// <summary>
/// What the boss and a crystal have in common: they stand still, are run into, and show their hit points as a number.
/// </summary>
public abstract class Stronghold : Combatant, IContactHandler
{
    private const float JoltTime = 0.4f;
    private const float JoltSize = 0.12f;

    /// <summary>In seconds from a change to its hit points showing in the label.</summary>
    private const float LabelDelay = 0.05f;

    /// <summary>The picture, without the bar.</summary>
    protected Node Figure { get; set; } = null!;

    protected abstract Label HitPointLabel { get; }

    /// <summary>Takes the server's word for its hit points.</summary>
    public void setCharDefault(int value)
    {
        SetHitPoints(value);
        WriteHitPoints();
    }

    void IContactHandler.OnContact(Body other, Vector2 point)
    {
        if (baseGameScript is not { charDamageActive: true })
            return;

        allSound.playSoundEffect("wall");
        Haptics.Buzz();
        if (baseGameScript.getCurrentChar() is { } striker)
            TakeBlow(other.Node, striker, point);
    }

    protected void SetUp(BaseGameScript game, int side, int hp, int lhp, AllSound sound)
    {
        (baseGameScript, CharType, allSound, charEnergyBase) = (game, side, sound, hp);
        setCharDefault(lhp);
        Display.SetSide(side);
        Display.Show(lhp, hp);
    }

    public override void setCharDamageNormalize()
    {
        base.setCharDamageNormalize();
        WriteHitPoints();
    }

    protected abstract void TakeBlow(Node from, CharScript striker, Vector2 point);

    protected void Change(float amount, bool isLoss)
    {
        if (ChangeHitPoints(amount, isLoss) == 0)
            return;

        CallLater(nameof(WriteHitPoints), LabelDelay);
        if (isLoss)
            Figure.PunchScale(new Vector2(JoltSize, -JoltSize), JoltTime);
        else
            baseGameScript.HealAnimationList.Add(BoardEffect.Spawn(BaseGameScript.HealGreenAnimation, Node));
    }

    protected override void OnFrame() => Figure.SortByDepth();

    private void WriteHitPoints() => HitPointLabel.Text = $"{charEnergyValueTmp}";
}
