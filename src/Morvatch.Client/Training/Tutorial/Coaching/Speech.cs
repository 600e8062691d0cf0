/*
 * Draws the tutorial's mascot beside a speech bubble. A caller puts in a sentence with Saying and
 * then calls PopUp, which plays the mood and makes the bubble spring open; placing the view is
 * left to the caller. The static builders let the farewell panel use the same bubble in its own
 * size.
 */
namespace Morvatch.Client.Training.Tutorial.Coaching;

/// <summary>The mascot and a bubble with one sentence.</summary>
public sealed class Speech : View
{
    /// <summary>States of the mascot's rig.</summary>
    public const string Calm = "Idle", Greeting = "Hello", Cheering = "Celebrate";

    /// <summary>In design pixels.</summary>
    public const float Height = 230;

    private const float PopTime = 0.35f, SmallestScale = 0.6f;

    private Animator mascot = null!;
    private Node bubble = null!;
    private Label words = null!;

    /// <summary>Without a tail.</summary>
    public static Image BubbleAround(Label sentence, float width, float height) =>
        Theme.Picture("tutorial_bubble").Sized(width, height).Holding(sentence.Sized(width - 52, height - 40).At(0, 5));

    public static Label Words(float size) =>
        Node.With(new Label { Style = new TextStyle(size, TextWeight.Heavy), Color = Palette.Ink });

    public Speech Saying(string key)
    {
        words.Showing(key);
        return this;
    }

    public void PopUp(string mood)
    {
        mascot.Play(mood);
        // A pop that is still running would go on writing the scale, so it ends before the bubble
        // shrinks to 0.6 and grows again.
        bubble.StopTweens();
        bubble.Scale = new Vector2(SmallestScale);
        bubble.ScaleTo(1, PopTime).Eased(Ease.OutBack);
    }

    protected override Node Build() => new("Speech",
        mascot = Animator.Of("mascot").Scaled(0.64f).At(-234, -8),
        bubble = BubbleAround(words = Words(32), 444, 164).At(120, 6)
            .Holding(Theme.Picture("tutorial_bubble_tail").At(-219, 4)));
}
