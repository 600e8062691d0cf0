/*
 * Builds the node tree of a battle board and keeps hold of the pieces that the strikes work on.
 * Build makes the heroes and clones first, then assigns the remaining fields while it puts the
 * tree together, so they are null until it has run. SetUpBoard comes after it, since it paints and
 * initialises what Build made.
 */
namespace Morvatch.Client.Battle.Simulation;

public abstract partial class BoardGameScript
{
    public Image arenaBg = null!;
    public BattleAimScript battleAimScript = null!;
    public Node CharsTransform = null!, FenceObjectNormal = null!;
    public CharScript DivideCharObject1 = null!, DivideCharObject2 = null!;
    public Spring BullJoint = null!;

    protected ProjectilePools Projectiles { get; private set; } = null!;

    protected StrikeAnimations Animations { get; private set; } = null!;

    /// <summary>What an arena has on its ground besides the plain fence.</summary>
    protected virtual Node BuildArena() => new("Arena");

    protected override Node Build()
    {
        // Slots count from 1, so the first pair is named CM1 and CR1; all start hidden.
        for (int slot = 1; slot <= HeroesPerSide; slot++)
        {
            CharMe.Add(Node.With<CharScript>().Named($"CM{slot}").Hidden());
            CharRival.Add(Node.With<CharScript>().Named($"CR{slot}").Hidden());
        }

        DivideCharObject1 = Node.With(new CharScript { CloneNumber = 0 }).Hidden();
        DivideCharObject2 = Node.With(new CharScript { CloneNumber = 1 }).Hidden();
        arenaBg = Node.With<Image>().FullScreen().Turned(Seat.Turn);
        arenaBg.Node.SortingLayer = SortingLayers.Ground;

        // The lists are spread into the Heroes node here, so a hero added to them later would not
        // join the tree.
        return new Node("GameLayer",
            arenaBg,
            FenceObjectNormal = Fences.Normal(),
            BuildArena(),
            battleAimScript = Node.With<BattleAimScript>(),
            BullJoint = ArenaPieces.BullSpring().Hidden(),
            CharsTransform = new Node("Heroes", [.. CharRival, .. CharMe, DivideCharObject1, DivideCharObject2]),
            Projectiles = Node.With<ProjectilePools>(),
            Animations = Node.With<StrikeAnimations>(),
            Node.With(new EffectForesight(Stage.Resources.Effects.All)),
            BeamLeg.Foresight());
    }

    /// <summary>Paints the arena and introduces the walls and the aim to this controller.</summary>
    protected void SetUpBoard()
    {
        // CurrentArena must be set by now, as its channel picks the background.
        arenaBg.Sprite = ResourceUI.getResourceSprite("battle" + ArenaKind.BackgroundOf(CurrentArena.ChannelId));
        battleAimScript.init(this);
        // Searching the tree also reaches walls that an override of BuildArena puts in it.
        foreach (WallScript wall in Node.GetAllBelow<WallScript>())
            wall.init(this, Sound);
    }
}
