namespace Morvatch.Client.Board.Heroes;

public sealed partial class CharScript
{
    public const float Radius = 0.4f;

    private const float ButtonSize = 100;
    private const float BarFadeHeight = 0.5f;

    private Node trailHolder = null!, rageObject = null!;
    private ParticleEmitter? trail;
    private Image charSprite = null!, SpriteShadow = null!;

    /// <summary>Tuned so that a dash crosses the board about twice and is over in three seconds.</summary>
    public CircleBody charRigbody { get; } = new(Radius) { Damping = 1, Braking = 0.8f, Restitution = 0.9f };

    /// <summary>Everything that stands upright for the seat, and grows at the top of a hop.</summary>
    public Node ScaleObject { get; private set; } = null!;

    /// <summary>Turns the figure towards the aim.</summary>
    public Node charRotateAnim { get; private set; } = null!;

    public Animator charSpriteAnim { get; private set; } = null!;

    public Image CharCircle { get; private set; } = null!;

    public Node SelectCircle { get; private set; } = null!;

    public Node charIce { get; private set; } = null!;

    public RotateCharButton JumpMarker { get; } = new("target_button", "target_button_selected");

    public RotateCharButton StealMarker { get; } = new("steal_button", "steal_button_selected");

    public RotateCharButton MoveMarker { get; } = new("move_area_green", "move_area_red");

    public ButtonController charJumpButton { get; private set; } = null!;

    public ButtonController charStealButton { get; private set; } = null!;

    public Node MoveAreaObject => MoveMarker.Node;

    /// <summary>Moves the hero without leaving a trail along the way.</summary>
    public void PutAt(Vector2 place)
    {
        Node.Position = place;
        trail?.Play();
    }

    protected override Node Build()
    {
        Node.Tag = Tags.Char;
        Node.Add(charRigbody);
        Node.Add(hookSpring);

        ScaleObject = new Node("Look",
            new Node("Underfoot",
                SpriteShadow = Theme.Picture("hero_base_blue"),
                CharCircle = Theme.Picture("b_char_turn_circle").Hidden(),
                SelectCircle = Theme.Picture("char_select_circle").Hidden(),
                Node.With(MoveMarker).Hidden()).OnLayer(SortingLayers.Default).InOrder(0),
            rageObject = new Node("Rage"),
            charRotateAnim = new Node("Figure", charSprite = Node.With<Image>(), charSpriteAnim = Node.With<Animator>()),
            charIce = Theme.Picture("char_ice").Hidden(),
            Display = Node.With(new HitPointDisplay(barAt: new Vector2(0, -53), barWidth: 100, totalHeight: 78)),
            charJumpButton = TargetButton(JumpMarker, nameof(pressCharJumpButton)),
            charStealButton = TargetButton(StealMarker, nameof(pressCharStealButton)));
        Display.Caption.At(10, -16).Carrying(new TxtCharacterHealth());
        return new Node("Hero", trailHolder = new Node("Trail").OnLayer(SortingLayers.Default).InOrder(0), ScaleObject);
    }

    protected override void OnFrame()
    {
        float height = ScaleObject.Scale.Y - 1;
        Node.SortByDepth(height);

        // The bar would grow with a hopping figure, and hide what is beneath.
        Display.Node.Opacity = Math.Clamp(1 - height / BarFadeHeight, 0, 1);

        // A carrier and its load are in one place.
        if (isArnoldAnim)
            Node.SortingOrder++;
    }

    private ButtonController TargetButton(RotateCharButton marker, string handler)
    {
        Node node = Node.With(marker).Sized(ButtonSize).OnLayer(SortingLayers.Effects).Hidden();
        ButtonController button = node.Add(new ButtonController { effectObject = node });
        button.AddListener(handler, Node);
        return button;
    }

    /// <summary>Gives the hero the look of its card, with nothing marked.</summary>
    private void Dress()
    {
        CharDictionaryData? skeleton =
            Globals.isAnimChar(CharID) ? baseGameScript.charSkeletonData.getCharSkeleton(CharID) : null;
        charSprite.Sprite = skeleton is null ? Theme.Sprite($"ch{CharID}") : null;
        charSpriteAnim.SetActive(skeleton is not null);
        if (skeleton is not null)
        {
            charSpriteAnim.Node.StopTweens();
            charSpriteAnim.Controller = skeleton.animatorController;
            charSpriteAnim.Node.Position = skeleton.pos;
            charSpriteAnim.Node.Scale = skeleton.scale;

            // Whatever mood it was in ends, but a fallen hero must not stand up again when its card is given back.
            if (!IsDeath)
                charSpriteAnim.Play(Pose.Idle);
        }

        trailHolder.DestroyChildren();
        trailHolder.Append(trail = ParticleEmitter.Of(Manner.Trail));
        ScaleObject.Rotation = Seat.Turn;

        Display.charEnergyBarlevel.Text = $"{cardAll.cl}";
        Display.Show(charEnergyValue, charEnergyBase);
        Display.ShowBar(!IsDeath);
        CharCircle.Sprite = Theme.Sprite(CharType == Side.Local ? "b_char_turn_circle" : "char_turn_circle");
        CharCircle.SetActive(false);
        SelectCircle.SetActive(false);
        isSelectCircle = false;
        stopCharJumpSelection();
    }

    private void ShowSide()
    {
        Display.SetSide(CharType);
        SpriteShadow.Sprite = Theme.Sprite(CharType == Side.Local ? "hero_base_blue" : "hero_base_red");
    }
}
