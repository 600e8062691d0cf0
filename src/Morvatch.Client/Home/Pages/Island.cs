/*
 * Draws the player's arena with up to four deck heroes standing on it. Build creates the picture,
 * the name ribbon and one stand per slot, and fills the heroes array as it goes, so it must run
 * before Redraw or Act uses that array. Redraw reads elo and deck to choose the arena and the
 * heroes, and a repeating call makes one of them celebrate now and then.
 */
namespace Morvatch.Client.Home.Pages;

/// <summary>The highest arena that the player has reached, floating, with the heroes of the deck on it.</summary>
public sealed class Island : DeckWatcher
{
    private const float ActInterval = 3.5f;

    /// <summary>By deck slot: the first two stand in front.</summary>
    private static readonly (float X, float Y, float Scale)[] Stands =
        [(-62, 2, 1.26f), (62, 2, 1.26f), (-174, 22, 1.05f), (174, 22, 1.05f)];

    private readonly Animator[] heroes = new Animator[Stands.Length];
    private Label title = null!;

    public Image ArenaBG { get; private set; } = null!;

    /// <summary>An arena counts once the elo is above its threshold, and only while all before it do.</summary>
    public static int ArenaAt(int elo, IEnumerable<ArenaListDM> arenas) =>
        Math.Max(1, arenas.TakeWhile(arena => arena.el < elo).Count());

    protected override void Redraw()
    {
        // With thresholds 0, 100 and 200, an elo of 150 gives arena 2, while exactly 100 still
        // gives 1. An elo above none of them gives 1 too.
        int arena = ArenaAt(CurrentUser.Elo, CurrentUser.arenaLists);
        ArenaBG.Sprite = ResourceUI.getResourceSprite($"main_card{arena}");
        title.Text = Globals.getArenaName($"{arena}");
        for (int slot = 0; slot < heroes.Length; slot++)
        {
            // A deck shorter than four cards gives 0 for the missing slots.
            int id = CurrentUser.deckCard1.ElementAtOrDefault(slot);
            // The parent is the whole stand, so the shadow goes along with the hero.
            heroes[slot].Node.Parent!.SetActive(Globals.isAnimChar(id));
            if (Globals.isAnimChar(id))
                heroes[slot].Controller = Stage.Resources.Rigs.Find(CardArt.RigOf(id));
        }
    }

    /// <summary>
    /// The first act comes after 1.75 seconds, the later ones every 3.5.
    /// </summary>
    protected override void OnStart() => CallRepeating(nameof(Act), ActInterval / 2, ActInterval);

    /// <summary>
    /// The stands are added from slot 3 down to 0, so that the two front heroes come last and lie
    /// over those behind.
    /// </summary>
    protected override Node Build() => new("",
        Theme.Rays(640, Palette.Muted.WithAlpha(0.16f)).At(0, 40),
        new Node("Float", ArenaBG = Theme.Picture())
            .Holding([.. Enumerable.Range(0, Stands.Length).Reverse().Select(Stand)])
            .Carrying(new Bob(new Vector2(0, 6), period: 4.5f)),
        Theme.Picture("ui_ribbon").Sized(440, 66).At(0, -176).Holding(title = Theme.Value(31).Within(350).At(0, 4)));

    private Node Stand(int slot) =>
        new Node("Stand",
            Theme.Picture("ui_pill").Sized(78, 20).Tinted(Palette.Ink.WithAlpha(0.25f)).At(0, -40),
            heroes[slot] = Node.With<Animator>()).At(Stands[slot].X, Stands[slot].Y).Scaled(Stands[slot].Scale);

    private void Act()
    {
        // The slot is drawn from all four; if its animator is not running, this turn passes
        // without an act.
        if (heroes[Stage.Random.Next(heroes.Length)] is { IsRunning: true } hero)
            hero.Play("Celebrate");
    }
}
