/*
 * Builds the objects of all arena kinds hidden, then shows those that belong to the match. Build
 * fills the fields and reads the patch set from CurrentArena, so that state must be there before
 * it runs, and init must come after it. TakeCrystals and PlaceBall copy the match state onto the
 * objects again later on. The glass blocks are the exception: init prepares them but leaves them
 * hidden.
 */
namespace Morvatch.Client.Battle.Online;

/// <summary>The objects of every arena kind. Each report speaks of them all, but only the match's own are shown.</summary>
public sealed class ArenaObjects : View
{
    public WallScript TowerObject = null!;
    public CryScript CrybaseMe = null!, CrybaseRival = null!;
    public BossScript Boss1 = null!;
    public FootballScript FootballObject = null!;
    public GlassBlockScript Glass1 = null!, Glass2 = null!;
    public Node PoisonBaseObject = null!, IcesBaseObject = null!, FireObject = null!, FenceObjectFootball = null!;

    public IReadOnlyList<Node> IcesObjects => IcesBaseObject.Children;

    /// <summary>
    /// Objects of other kinds are prepared too, because the end of a strike settles the boss and
    /// both crystals whatever the arena.
    /// </summary>
    public void init(BaseGameScript game, AllSound sound)
    {
        Glass1.init(game);
        Glass2.init(game);
        FootballObject.init();
        PlaceBall();
        Boss1.init(game, Side.Rival, CurrentArena.boss1TotalHp, CurrentArena.boss1LeftHp, CurrentArena.boss1Speed, sound);
        CrybaseMe.init(game, Side.Local, CurrentArena.cryDamage, HitPointsOf(CrybaseMe), sound);
        CrybaseRival.init(game, Side.Rival, CurrentArena.cryDamage, HitPointsOf(CrybaseRival), sound);

        TowerObject.SetActive(ArenaKind.IsTower);
        PoisonBaseObject.SetActive(ArenaKind.IsPoison);
        CrybaseMe.SetActive(ArenaKind.IsCrystal);
        CrybaseRival.SetActive(ArenaKind.IsCrystal);
        FireObject.SetActive(ArenaKind.IsFire);
        IcesBaseObject.SetActive(ArenaKind.IsIce);
        Boss1.SetActive(ArenaKind.IsBoss);
        FenceObjectFootball.SetActive(ArenaKind.IsFootball);
        FootballObject.SetActive(ArenaKind.IsFootball);
    }

    /// <summary>
    /// Seats are the match's numbering, sides are this player's view. If the local player has seat
    /// 1, CrystalOfSeat(0) is CrybaseRival, so HitPointsOf gives that one cryLeftDamage1 and
    /// CrybaseMe cryLeftDamage2.
    /// </summary>
    public CryScript CrystalOfSeat(int seat) => seat == Seat.Of(Side.Local) ? CrybaseMe : CrybaseRival;

    /// <summary>Gives the crystals the hit points of the match state.</summary>
    public void TakeCrystals()
    {
        CrybaseMe.setCharDefault(HitPointsOf(CrybaseMe));
        CrybaseRival.setCharDefault(HitPointsOf(CrybaseRival));
    }

    /// <summary>Puts the ball where the match state has it.</summary>
    public void PlaceBall()
    {
        FootballObject.resetGoal();
        // Without this the ball would roll on from its new place with the speed it had before.
        FootballObject.charRigbody.Velocity = Vector2.Zero;
        FootballObject.Node.Position = new Vector2(CurrentArena.ballposx, CurrentArena.ballposy);
    }

    protected override Node Build()
    {
        // Poison and ice share these spots. A set number out of range is clamped: with three sets,
        // 7 gives the last.
        List<Vector2> patches = ArenaLayout.PatchSpots(CurrentArena.CurrentArenaSet);
        return new Node("Objects",
            PoisonBaseObject = Scatter("Poison", patches, ArenaPieces.PoisonPool),
            IcesBaseObject = Scatter("Ice", patches, ArenaPieces.IcePatch),
            FireObject = Scatter("Fire", ArenaLayout.FireRows.SelectMany(row => row), ArenaPieces.FireVent),
            FenceObjectFootball = Fences.Football().Holding(ArenaPieces.GoalPosts()).Hidden(),
            TowerObject = WallScript.Tower().Hidden(),
            CrybaseMe = Node.With<CryScript>().Hidden(),
            CrybaseRival = Node.With<CryScript>().Hidden(),
            Boss1 = Node.With<BossScript>().Hidden(),
            FootballObject = Node.With<FootballScript>().Hidden(),
            Glass1 = Node.With(new GlassBlockScript(0)).Hidden(),
            Glass2 = Node.With(new GlassBlockScript(1)).Hidden());
    }

    /// <summary>
    /// Calls make once for each spot, as a piece can lie in one place only. The group is what is
    /// hidden, so a single SetActive in init governs the whole set.
    /// </summary>
    private static Node Scatter(string name, IEnumerable<Vector2> spots, Func<Node> make)
    {
        Node group = new Node(name).Hidden();
        foreach (Vector2 spot in spots)
        {
            Node piece = make();
            piece.Position = spot;
            group.Append(piece);
        }

        return group;
    }

    private int HitPointsOf(CryScript crystal) =>
        crystal == CrystalOfSeat(0) ? CurrentArena.cryLeftDamage1 : CurrentArena.cryLeftDamage2;
}
