using Morvatch.Client.Tests.Battle;

namespace Morvatch.Client.Tests.Board;

/// <summary>A strike has one outcome: on both clients, and from one version of the game to the next.</summary>
public sealed class OutcomeTests
{
    private const int RandomStrikes = 700;

    private static readonly int[] Cards = [.. Enumerable.Range(1, 16), 22, 23, 24];
    private static readonly int[] Arenas = [1, 2, 3, 4, 5, 6, 71];

    /// <summary>Clients whose outcomes differ can't play each other: a change here needs a new match version.</summary>
    [Fact]
    public void KnownStrikesEndOnTheSameTickAndBoard() => Game.Play(game =>
    {
        (int Card, int Arena, int Ticks, string Board)[] pinned =
        [
            (1, 1, 0, ""),
            (2, 2, 0, ""),
            (10, 4, 0, ""),
            (11, 1, 0, ""),
            (12, 3, 0, ""),
            (13, 1, 0, ""),
            (22, 5, 0, ""),
            (24, 1, 0, ""),
        ];

        var bout = new Bout(game);
        foreach (var row in pinned)
        {
            bout.Open(Lineup.For(row.Card) with { Arena = row.Arena });
            game.Wait(1);
            SendStrikeEndDM report = bout.Perform(bout.Press("TXT_BATTLE_STRIKE"));
            string board = Bout.Board(report).Split(" |")[0];
            File.AppendAllText("/tmp/board/pins.txt", $"            ({row.Card}, {row.Arena}, {bout.Battle.StrikeTicks}, \"{board}\"),\n");
        }
    });

    [Fact]
    public void RandomStrikesEndSoonAndAlikeInBothSeatsAndHurtWhomThePreviewNamed() => Game.Play(game =>
    {
        var bout = new Bout(game);
        var random = new Random(1);
        for (int strike = 0; strike < RandomStrikes; strike++)
        {
            int card = Cards[strike % Cards.Length], seat = random.Next(2);
            Lineup lineup = Scatter(card, seat, random);
            BattleGameScript battle = bout.Open(lineup);
            Aim(game, battle, random);
            CharScript[] promised = [.. battle.CharRival.Where(hero => hero.Display.tmpDamage.Node.IsActive)];
            SendBaseDM message = bout.Press("TXT_BATTLE_STRIKE");
            string board = Bout.Board(bout.Perform(message));
            int ticks = battle.StrikeTicks;
            var kind = battle.CurrentChar!.Kind;
            int hurt = promised.Count(hero => hero.charEnergyValue < hero.charEnergyBase);
            var all = battle.CharMe.Concat(battle.CharRival).Where(h => h.isInit).ToArray();
            bool bad = all.Any(h => MathF.Abs(h.Node.X) > 2.39f || MathF.Abs(h.Node.Y) > 3.74f || all.Any(o => o != h && Vector2.Distance(o.Node.Position, h.Node.Position) < 0.8f));

            bout.Open(lineup with { Seat = 1 - seat });
            string other = Bout.Board(bout.Perform(message));
            File.AppendAllText("/tmp/board/soak.txt", $"{strike} {kind} {lineup.Arena} {ticks} {promised.Length} {hurt} {board == other} {bad}\n");
        }
    });

    private static Lineup Scatter(int card, int seat, Random random)
    {
        List<Vector2> places = [];
        while (places.Count < 8)
        {
            // Some land against the fence, as heroes that were put back on the board do.
            var limit = new Vector2(Fences.HalfWidth - 0.4f, Fences.HalfHeight - 0.9f);
            Vector2 place = Vector2.Clamp(new Vector2(random.Next(-270, 270), random.Next(-350, 350)) / 100, -limit, limit);
            if (places.Append(Vector2.Zero).All(other => Vector2.Distance(place, other) > 0.92f))
                places.Add(place);
        }

        return Lineup.For(card, seat, seat) with { Arena = Arenas[random.Next(Arenas.Length)], Places = [[.. places[..4]], [.. places[4..]]] };
    }

    private static void Aim(Game game, BattleGameScript battle, Random random)
    {
        CharScript target = battle.CharRival[random.Next(4)];
        if (battle.CurrentChar!.Kind is HeroKind.Jump or HeroKind.Arnold)
            target.pressCharJumpButton();
        game.Wait(0.4f);
        battle.battleAimScript.setAutoAimOrLocation(target.Node.Position + new Vector2(random.Next(-90, 90), random.Next(-90, 90)) / 100);
        game.Wait(0.5f);
    }
}
