namespace Morvatch.Client.Home.Cards;

/// <summary>One of a card's values, with what the next level adds to it. A value that the card lacks has no tile.</summary>
/// <param name="fadeFrom">The share of its way after which the upgrade's bar of light fades.</param>
public sealed class StatTile(string icon, string captionKey, float fadeFrom = 0.8f) : View
{
    public const float CountTime = 0.75f;
    private const float Width = 287, Height = 80;
    private const float BarTravel = 320;
    private const float Punch = 0.4f, PunchTime = 0.5f;

    /// <summary>The upgrade's bar of light.</summary>
    private static readonly Color Light = Color.Hex(0x2fb84a);

    private Image bar = null!;
    private string prefix = "";
    private int value, gain;

    public Label Value { get; private set; } = null!;

    public Label Gain { get; private set; } = null!;

    public void Show(int value, int gain = 0, string prefix = "")
    {
        (this.value, this.gain, this.prefix) = (value, gain, prefix);
        Node.StopTweens();
        Node.Scale = Vector2.One;
        MoveBar(0);
        Write(value);
        Gain.Text = gain > 0 ? $"+{gain}" : "";
        SetActive(value > 0);
    }

    /// <summary>
    /// Counts up to the next level's value. A skill's value keeps its percent sign meanwhile: counted as a bare number and
    /// shown with the sign again at the end, it would flash a wrong unit while it counts.
    /// </summary>
    public void CountUp()
    {
        if (gain <= 0)
            return;

        Node.TweenValue(value, value + gain, CountTime, now => Write((int)now)).Eased(Ease.Linear);
        Node.TweenValue(0, 1, CountTime, MoveBar).Eased(Ease.Linear);
        Node.PunchScale(new Vector2(Punch), PunchTime);
    }

    protected override Node Build() =>
        Theme.Well(Width, Height,
            Theme.Box(Width - 8, Height, bar = Theme.Pill(Width - 8, Height - 8, Light)).Clipping(),
            Theme.Icon(icon, 54).At(-102, 0),
            Theme.Caption(captionKey, 21).Left().Within(180).At(-60, 19),
            Value = Theme.Value(31).Left().At(-60, -13),
            Gain = Theme.Value(27).Tinted(Palette.Good).Right().At(126, -13));

    private void Write(int number) => Value.Text = $"{prefix}{number}";

    private void MoveBar(float share) => bar.At((share - 1) * BarTravel, 0).Alpha = Math.Min(1, (1 - share) / (1 - fadeFrom));
}
