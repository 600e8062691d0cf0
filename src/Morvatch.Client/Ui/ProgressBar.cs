namespace Morvatch.Client.Ui;

/// <summary>A capsule that fills from the left, with room for a text across it.</summary>
public sealed class ProgressBar(float width, float height, Tone tone) : View
{
    public Image Fill { get; private set; } = null!;

    public Label Label { get; private set; } = null!;

    public Tone Tone
    {
        set => Fill.Sprite = Theme.Skin("ui_fill", value);
    }

    /// <summary>Fills to the share and reads "12/20". With nothing to reach the bar is full, unless told otherwise.</summary>
    /// <param name="isFullWithoutGoal">If not, a goal of 0 fills the bar by the plain quotient: none of none is none.</param>
    public void Show(long value, long goal, bool isFullWithoutGoal = true)
    {
        Fill.FillAmount = goal > 0 || !isFullWithoutGoal ? (float)value / goal : 1;
        Label.Text = $"{value}/{goal}";
    }

    protected override Node Build() =>
        Theme.Picture("ui_track").Sized(width, height).Holding(
            Fill = Node.With(new Image { Sprite = Theme.Skin("ui_fill", tone) }).Sized(width - 8, height - 8),
            Label = Theme.Value(Math.Max(TextStyle.SmallestSize, height * 0.64f)).Within(width - 16).At(0, 1));
}
