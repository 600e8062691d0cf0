namespace Morvatch.Client.Battle.Simulation;

// The hero that splits: two clones fly in its place, are drawn together once the board rests, and merge back into it.
public abstract partial class BoardGameScript
{
    private const float MergeTime = 0.2f;
    private const int MergeEndTick = 16;

    /// <summary>The clones that have yet to meet.</summary>
    public readonly List<CharScript> DivideLists = [];

    private bool isDivideStart;
    private int DivideStartCounter;

    protected CharScript[] Clones => field ??= [DivideCharObject1, DivideCharObject2];

    public override CharScript? setCharDivide(CardAll card, int type, Vector2 pos, int num, CharScript divideChar)
    {
        if (Clones.ElementAtOrDefault(num) is not { } clone)
            return null;

        clone.connectedChar = divideChar;
        clone.Node.Position = pos.Rounded();
        clone.init(
            this, card, type, Sound, card.bhp, card.bhp, card.dmg, NumberText.Parse(card.mss), NumberText.Parse(card.gsc),
            card.sp, _setHP: true, isRollback: false);
        clone.SetActive(true);
        return clone;
    }

    public override void addDivideChar(CharScript chr) => DivideLists.Add(chr);

    public override void removeAllDivideChars() => DivideLists.Clear();

    public override void startDivideAnim2(CharScript chh1, CharScript chh2)
    {
        (isDivideStart, DivideStartCounter) = (true, 0);
        chh1.Node.MoveTo(Striker.Node.Position, MergeTime).OnTicks();
        chh2.Node.MoveTo(Striker.Node.Position, MergeTime).OnTicks();
    }

    private void JoinClones()
    {
        Array.ForEach(Heroes, static hero => hero.clearLastDamage());
        DivideCharObject1.JoinTwin(DivideCharObject2);
        Striker.stopCharSelectTurnAnim1();
    }

    // The hero comes back a few ticks after the glide of MergeTime has brought its clones together.
    private void AdvanceMerge()
    {
        if (Count(ref isDivideStart, ref DivideStartCounter, MergeEndTick) == MergeEndTick)
            Reunite();
    }

    /// <summary>Brings back the hero that the clones stood for, if they are out.</summary>
    private void Reunite()
    {
        isDivideStart = false;
        DivideLists.Clear();
        foreach (CharScript clone in Clones)
        {
            if (!clone.Node.IsSwitchedOn)
                continue;
            clone.AbortStrike();
            clone.SetActive(false);
            clone.connectedChar?.SetActive(true);
        }
    }
}
