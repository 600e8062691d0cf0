namespace Morvatch.Client.Training.Tutorial.Coaching;

/// <summary>
/// Shows the first of its cues that applies, and lets presses through to that cue's control alone. Without one, or under a
/// pop-up or screen that the cue knows nothing of, it stands aside altogether, so that it can never lock the player in.
/// </summary>
public sealed class TutorialOverlay(params Cue[] cues) : View
{
    private const float FadeTime = 0.3f;

    /// <summary>Seconds for which a tapped control stays shut: some act late, and a double click must not count twice.</summary>
    private const float TapPause = 1;

    /// <summary>Seconds without a cue after which the overlay counts as lost.</summary>
    private const float Patience = 1;

    /// <summary>In design pixels, between the control and the mascot. The hand is in there.</summary>
    private const float SpeechGap = 100;

    private static readonly Vector2 Nudge = new(0.08f);

    private Surround fence = null!;
    private Node look = null!;
    private Spotlight spotlight = null!;
    private Speech speech = null!;
    private PointingHand hand = null!;
    private double shutUntil, lastInPlace;

    /// <summary>The cues whose screen has had its say: when one comes back, the overlay returns at once.</summary>
    private readonly HashSet<Cue> spoken = new(ReferenceEqualityComparer.Instance);

    /// <summary>The screen is not what any cue expects. Raised again and again for as long as that lasts.</summary>
    public event Action? Lost;

    /// <summary>None while the overlay stands aside.</summary>
    public Cue? Shown { get; private set; }

    protected override Node Build() => new("Overlay",
        fence = Node.With(new Surround(() => new Node().Blocking())).Hidden(),
        look = new Node("Look",
            spotlight = Node.With<Spotlight>(),
            speech = Node.With<Speech>(),
            hand = Node.With<PointingHand>()).Hidden());

    protected override void OnEnable() => (shutUntil, lastInPlace) = (0, Clock.Time);

    protected override void OnDisable() => Show(null);

    protected override void OnFrame()
    {
        Node? cover = TopmostCover();
        foreach (Cue cue in cues)
        {
            if (cue.Control() is { IsActive: true } control && (cover is null || control.IsWithin(cover)))
            {
                Show(cue);
                Follow(cue, control);
                lastInPlace = Clock.Time;
                return;
            }
        }

        Show(null);
        if (cover is not null)
            lastInPlace = Clock.Time;
        else if (Clock.Time - lastInPlace > Patience)
            Lost?.Invoke();
    }

    /// <summary>Found anew in every frame, as some pop-ups are only made when they open.</summary>
    private static Node? TopmostCover()
    {
        ReadOnlySpan<Placement> placements = Stage.Compose();
        for (int i = placements.Length - 1; i >= 0; i--)
        {
            Node node = placements[i].Node;
            if (node.IsActive && (node.Get<Popup>() is not null || node.Get<ScreenView>() is not null))
                return node;
        }

        return null;
    }

    private void Show(Cue? cue)
    {
        if (ReferenceEquals(cue, Shown))
            return;

        bool wasAside = Shown is null;
        Shown = cue;
        fence.SetActive(cue is not null);
        look.SetActive(cue is not null);
        look.StopTweens();
        if (cue is null)
            return;

        // From one cue to the next the dark stays.
        float delay = spoken.Add(cue) ? cue.Delay : 0;
        look.Opacity = wasAside ? 0 : look.Opacity;
        look.FadeTo(1, FadeTime).After(delay);
        hand.SetActive(!cue.IsWait);
        spotlight.SetActive(cue.IsMasked);
        spotlight.CloseIn(delay);
        speech.Saying(cue.Sentence).PopUp(cue.Mood);
    }

    private void Follow(Cue cue, Node control)
    {
        Rect opening = Node.AreaOf(control), focus = opening;
        if (cue.Destination?.Invoke() is { } destination)
        {
            Rect goal = Node.AreaOf(destination);
            focus = opening.Joined(goal);
            hand.Drag(new Stroke(opening.Center, goal.Center));
        }
        else if (cue.Drag?.Invoke() is var (from, to, pivot))
        {
            hand.Drag(new Stroke(Node.WorldToLocal(from), Node.WorldToLocal(to), pivot is { } at ? Node.WorldToLocal(at) : null));
        }
        else
        {
            hand.Tap(cue.IsMasked ? opening : Rect.Around(opening.Center, Vector2.One));
            if (Stage.Pointer.WentUp && IsPointerIn(opening) && Clock.Time >= shutUntil)
                shutUntil = Clock.Time + TapPause;
        }

        if (Stage.Pointer.WentDown && !IsPointerIn(opening))
            speech.Node.PunchScale(Nudge, FadeTime);

        fence.Spare(cue.IsWait || Clock.Time < shutUntil ? default : opening);
        spotlight.Light(cue.Scenery?.Invoke() is { } scenery ? focus.Joined(Node.AreaOf(scenery)) : focus, rimmed: focus);
        float distance = Screen.Px(SpeechGap + Speech.Height / 2);
        float besideFocus = focus.Center.Y > 0 ? focus.Min.Y - distance : focus.Max.Y + distance;
        speech.Node.Y = cue.SpeechY is { } y ? Screen.Px(y) : besideFocus;
    }

    private bool IsPointerIn(Rect area) => area.Contains(Node.ScreenToLocal(Stage.Pointer.Position));
}
