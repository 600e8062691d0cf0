using Morvatch.Engine.Art;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Widgets;

namespace Morvatch.Engine.Animation;

/// <summary>Shows a rig about its node's origin, behind the node's other children, and plays its states on frame time.</summary>
public sealed class Animator : Component
{
    private Playback? playback;
    private Node? figure;
    private PieceView[] pieces = [];

    /// <summary>The rig to show, in its first state; none shows nothing. Setting the same one again changes nothing.</summary>
    public Rig? Controller
    {
        get => playback?.Rig;
        set
        {
            if (value == Controller)
                return;
            playback = value is null ? null : new Playback(value);
            if (Node is not null)
                BuildFigure();
        }
    }

    /// <summary>The name of the state that plays; empty without a rig.</summary>
    public string State => playback?.State.Name ?? "";

    /// <summary>Seconds of animation to a second of frame time. At 0 the figure freezes.</summary>
    public float Speed
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    /// <summary>Multiplies the colour of every piece.</summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            ShowPose();
        }
    } = Color.White;

    /// <summary>How far the figure is lit up, from 0 to 1.</summary>
    public float Flash
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ShowPose();
        }
    }

    /// <summary>A new node that shows the content's rig of that name.</summary>
    public static Animator Of(string rig) => Node.With(new Animator { Controller = Stage.Resources.Rigs.Find(rig) });

    /// <summary>Melts into a state. One that already plays carries on: <see cref="Rebind"/> first to start it over.</summary>
    public void Play(string state)
    {
        if (playback is null || state == State)
            return;

        if (playback.Rig.FindState(state) is { } found)
            playback.Play(found);
        else
            Log.Error($"The rig \"{playback.Rig}\" has no state \"{state}\".");
        ShowPose();
    }

    /// <summary>Snaps back to the rig's first state.</summary>
    public void Rebind()
    {
        playback?.Rewind();
        ShowPose();
    }

    protected override void OnAttach() => BuildFigure();

    protected override void OnFrame()
    {
        playback?.Advance(Clock.FrameTime * Speed);
        ShowPose();
    }

    private void BuildFigure()
    {
        figure?.Destroy();
        figure = null;
        pieces = [];
        if (Controller is not { } rig)
            return;

        figure = new Node(rig.Name) { Scale = new Vector2(rig.Scale) };
        figure.Add(new Outlook(rig));
        pieces = [.. rig.Pieces.Select(piece => new PieceView(piece))];
        foreach (PieceView view in pieces)
            view.Node.SetParent(view.Piece.Parent == RigPiece.NoParent ? figure : pieces[view.Piece.Parent].Node);
        figure.SetParent(Node);
        figure.SendToBack();
        ShowPose();
    }

    private void ShowPose()
    {
        for (int i = 0; i < pieces.Length; i++)
            pieces[i].Show(playback!.Poses[i], Tint, Flash);
    }

    /// <summary>The node of one piece. Its glow is the same sprite again, added onto itself.</summary>
    private sealed class PieceView
    {
        private readonly Image image;
        private readonly Image glow;

        public PieceView(RigPiece piece)
        {
            Piece = piece;
            Node = new Node(piece.Name);
            image = Node.Add<Image>();
            glow = Node.Add<Image>().Glowing();
        }

        public RigPiece Piece { get; }

        public Node Node { get; }

        public void Show(in Pose pose, Color tint, float flash)
        {
            pose.Place(Node, Piece.Offset);
            image.Sprite = glow.Sprite = pose.Sprite;
            image.Color = tint;
            glow.Alpha = flash * tint.A;
        }
    }

    /// <summary>
    /// Draws nothing, but keeps ready whatever sprite the states may give a piece, at its size at rest and the largest that
    /// it grows to. Every piece is its natural size at rest, so the figure's own scale is all that it needs.
    /// </summary>
    private sealed class Outlook(Rig rig) : Graphic
    {
        protected internal override void Draw(DrawList list)
        {
            foreach (PieceOutlook piece in rig.Outlooks)
            {
                foreach (Sprite sprite in piece.Sprites)
                {
                    list.Foresee(sprite, 1);
                    if (piece.LargestScale > 1)
                        list.Foresee(sprite, piece.LargestScale);
                }
            }
        }
    }
}
