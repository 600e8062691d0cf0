using System.Globalization;

namespace Morvatch.Client.Board;

/// <summary>
/// The bar under a hero, the boss or a crystal, and the numbers that fly off it. The coloured fill drops at once; the pale one
/// behind it follows when the strike settles. Each number shows for a moment and then joins the strike's total.
/// </summary>
public sealed partial class HitPointDisplay
{
    private const float Quick = 0.15f;
    private const float NumberLinger = 0.5f;
    private const float TotalDelay = 0.8f;
    private const float TotalPulse = 1.5f;
    private const float PulseTime = 0.1f;

    /// <summary>How many changes in a row of one strike are painted ahead, each half the one before.</summary>
    private const int ChangesForeseen = 3;

    /// <summary>
    /// The scale of the numbers' own space, in which they land one under another: its step is as tall as their font.
    /// </summary>
    private const float StackZoom = 1.45f;

    private static readonly Vector2 charRadiusCircle1 = new(0, 0.15f);
    private static readonly Vector2 charRadiusCircle2 = new(0, -0.2f);
    private static readonly Color HealFill = new(0.12941177f, 1, 0);

    private readonly Queue<int> tmpTopDmgQ = [];
    private int tmpTopDmg;
    private int tmpTopDmgCounter;
    private float full = 1;

    public void SetSide(int side)
    {
        string colour = side == Side.Local ? "b" : "r";
        charEnergyBarTop.Sprite = Theme.Sprite($"game_eb_{colour}b_l");
        charEnergyBar1.Sprite = Theme.Sprite($"game_eb_{colour}");
    }

    public void ShowBar(bool isShown) => charEnergyBarTop.SetActive(isShown);

    /// <summary>Sets both fills at once, and ends a preview.</summary>
    public void Show(float value, float fullValue)
    {
        full = fullValue;
        Fill(charEnergyBar1, value);
        Fill(charEnergyBar2, value);
        tmpDamage.SetActive(false);
        deathIcon.SetActive(false);
    }

    public void Settle(float value, float fullValue)
    {
        full = fullValue;
        Fill(charEnergyBar1, value);
        Slide(charEnergyBar2, value);
    }

    /// <summary>What a strike that is being aimed would do.</summary>
    public void Preview(int change, float value)
    {
        Write(tmpDamage, change);
        tmpDamage.SetActive(true);
        charEnergyBar2.Color = change < 0 ? Color.White : HealFill;
        Fill(FillFor(change), value + change);
        deathIcon.SetActive(change < 0 && value + change <= 0);
    }

    /// <summary>The pale fill keeps the colour of the last preview: a crystal, which is never previewed, rises in white.</summary>
    public void ShowChange(int change, float value)
    {
        Slide(FillFor(change), value);
        Float(change);
        tmpTopDmgQ.Enqueue(change);
        CallLater(nameof(damageAnimEnd0), TotalDelay);
    }

    /// <summary>Lets a number fly that does not count towards the total.</summary>
    public void Float(int amount)
    {
        Label number = BaseDamage().Scaled(0);
        Write(number, amount);
        number.Node.SetParent(DamageParent);
        number.Node.ScaleTo(1, Quick).Eased(Ease.Linear);
        number.Node.MoveTo((charRadiusCircle1 + charRadiusCircle2 * tmpTopDmgCounter++) * StackZoom, Quick)
            .Eased(Ease.Linear)
            .Then(() => damageAnimEnd(number));
    }

    /// <summary>
    /// Paints ahead the numbers and totals of changes that a strike is likely to bring, so that none of them waits for its pixels
    /// when it flies off.
    /// </summary>
    /// <param name="changes">Each as it would be the first of the strike: negative for a loss.</param>
    public void Expect(IReadOnlyCollection<int> changes)
    {
        HashSet<string> numbers = [], totals = [];
        foreach (int change in changes)
        {
            int total = 0;
            foreach (int each in Combatant.InARow(change).Take(ChangesForeseen))
            {
                numbers.Add(Signed(each));
                totals.Add(Signed(total += each));
            }
        }

        BaseDamageAhead.Foreseen = [.. numbers];
        topDamage.Foreseen = [.. totals];
    }

    public void ClearNumbers()
    {
        CancelCalls(nameof(damageAnimEnd0));
        tmpTopDmgQ.Clear();
        tmpTopDmg = tmpTopDmgCounter = 0;
        topDamage.Text = "";
        DamageParent.DestroyChildren();
    }

    private static string Signed(int amount) => amount.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    private static void Write(Label label, int amount)
    {
        label.Text = Signed(amount);
        label.Color = amount < 0 ? Palette.Gold : Palette.Good;
    }

    private Image FillFor(int change) => change < 0 ? charEnergyBar1 : charEnergyBar2;

    private void Fill(Image bar, float value)
    {
        bar.Node.StopTweens();
        bar.FillAmount = value / full;
    }

    private void Slide(Image bar, float value)
    {
        bar.Node.StopTweens();
        bar.Node.TweenValue(bar.FillAmount, value / full, Quick, share => bar.FillAmount = share);
    }

    private void damageAnimEnd(Node number)
    {
        number.ScaleTo(0, Quick).Eased(Ease.Linear).After(NumberLinger);
        number.MoveTo(topDamage.Node.Position, Quick).Eased(Ease.Linear).After(NumberLinger).Then(damageAnimEnd1);
    }

    private void damageAnimEnd0()
    {
        tmpTopDmg += tmpTopDmgQ.Dequeue();
        topDamage.Text = Signed(tmpTopDmg);
        topDamage.Color = tmpTopDmg < 0 ? Palette.Gold : Palette.Good;
    }

    private void damageAnimEnd1() => topDamage.Node.ScaleTo(TotalPulse, PulseTime).Eased(Ease.Linear).Then(damageAnimEnd2);

    private void damageAnimEnd2() => topDamage.Node.ScaleTo(1, PulseTime).Eased(Ease.Linear);
}
