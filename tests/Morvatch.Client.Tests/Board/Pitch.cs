/*
 * Gives board tests a BoardGameScript that they can drive by hand. Open fills the shared arena
 * state, shows a Host and sets up the board; Own and Rival then place heroes. A strike starts with
 * TakeTurn, or with Aim, which calls it, and goes on with Launch or one of the startAttack
 * methods. UntilSettled then steps the game until the board comes to rest and OnRest raises
 * isSettled.
 */
using Morvatch.StandIn.Cards;

namespace Morvatch.Client.Tests.Board;

/// <summary>The shared board with no server and no panels: heroes are placed by hand, and the player is always on turn.</summary>
internal sealed class Pitch(Game game) : BoardGameScript
{
    public const int Matmus = 1, Wifal = 2, Efe = 3, Ronin = 5, Haniko = 8, Robo = 9, Xein = 10, Tedar = 11, Waller = 12;
    public const int Resa = 13, Dawn = 14, Ozzy = 15, Valky = 16, Rounder = 23, Twin = 24, Plasma = 25;

    private const int SomeLaterTurn = 9;

    /// <summary>
    /// TakeTurn lowers this and OnRest raises it. Without a new TakeTurn, UntilSettled would return
    /// at once on the rest of the strike before.
    /// </summary>
    private bool isSettled;

    public ProjectilePools Pools => Projectiles;

    public static Pitch Open(Game game, int arena = 1, int seat = 0)
    {
        (CurrentArena.ChannelId, CurrentArena.ArenaView, CurrentArena.CurrentTurn) = (arena, seat, SomeLaterTurn);
        // The turn belongs to the local player before the board is built, and nothing here passes
        // it on.
        CurrentArena.TurnUser = CurrentUser.PlayerID;
        Host host = game.Show(() => Node.With(new Host(new Pitch(game))));
        host.currentCamera.Turned(Seat.Turn);
        host.Pitch.baseMonoScript = host;
        host.Pitch.SetUpBoard();
        return host.Pitch;
    }

    public CharScript Own(int cardId, float x, float y, int? skill = null) => Place(Side.Local, cardId, x, y, skill);

    public CharScript Rival(int cardId, float x, float y) => Place(Side.Rival, cardId, x, y, skill: null);

    public T Put<T>(T piece, float x = 0, float y = 0)
        where T : IElement
    {
        piece.Node.Position = new Vector2(x, y);
        piece.Node.SetParent(CharsTransform);
        return piece;
    }

    /// <summary>Puts a hero on turn and points its aim at a spot.</summary>
    public void Aim(CharScript hero, float x, float y)
    {
        TakeTurn(hero);
        OpenAim(new Vector2(x, y));
        game.Wait(0.5f);
    }

    public void TakeTurn(CharScript hero)
    {
        ClearStrike();
        CurrentChar = hero;
        isSettled = false;
    }

    /// <summary>
    /// Builds the strike from the aim as it stands, so Aim has to come first. Tests that call
    /// startAttack themselves need only TakeTurn.
    /// </summary>
    public void Launch() => new StrikeBuilder(this, battleAimScript, isOnline: true).Strike();

    /// <summary>Long before the controller would stop a strike by force.</summary>
    public void UntilSettled(float seconds = 8) => game.Until(() => isSettled, seconds);

    public void Strike(CharScript hero, float x, float y)
    {
        Aim(hero, x, y);
        Launch();
        UntilSettled();
    }

    /// <summary>
    /// The flag goes up last, so a waiting test sees heroes that are already relocated, stopped and
    /// settled.
    /// </summary>
    protected override void OnRest()
    {
        relocateAllChars();
        StopMoving();
        SettleHeroes();
        foreach (Stronghold stronghold in Node.GetAllBelow<Stronghold>())
            stronghold.setCharDamageNormalize();
        isSettled = true;
    }

    /// <summary>
    /// A null skill keeps the card's own. The side's list gets one more entry before the hero is
    /// added, so it grows along with the heroes.
    /// </summary>
    private CharScript Place(int side, int cardId, float x, float y, int? skill)
    {
        CardAll card = Catalogue.Get(cardId).At(level: 1);
        card.st = skill ?? card.st;
        (side == Side.Local ? meUserInfoButtons : rivalUserInfoButtons).Add(Node.With<HSCardAll>());
        return addChar(card, side, new Vector2(x, y))!;
    }

    private sealed class Host(Pitch pitch) : BaseMonoScript
    {
        public Pitch Pitch => pitch;

        protected override Node Build() => Node.With(pitch);

        /// <summary>
        /// The host only carries the pitch, so creating and destroying it does nothing more.
        /// </summary>
        protected override void OnCreate()
        {
        }

        protected override void OnDestroy()
        {
        }
    }
}
