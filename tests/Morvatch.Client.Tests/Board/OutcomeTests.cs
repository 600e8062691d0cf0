/*
 * Plays whole strikes through Bout and compares the boards they end on. One test pins the tick
 * count and final board of chosen strikes. The other scatters heroes from a seeded random
 * sequence, aims near a rival, strikes, and then replays the same message from the other seat,
 * where the board must come out equal. Scatter and Aim draw from that one sequence, so an added or
 * reordered draw changes the strikes that follow it.
 */
using Morvatch.Client.Tests.Battle;

namespace Morvatch.Client.Tests.Board;

/// <summary>A strike has one outcome: on both clients, and from one version of the game to the next.</summary>
public sealed class OutcomeTests
{
    /// <summary>
    /// Cards has 19 entries, so 57 strikes play each card three times.
    /// </summary>
    private const int RandomStrikes = 57;

    private static readonly int[] Cards = [.. Enumerable.Range(1, 16), 22, 23, 24];
    private static readonly int[] Arenas = [1, 2, 3, 4, 5, 6, 71];

    /// <summary>Clients whose outcomes differ can't play each other: a change here needs a new match version.</summary>
    [Fact]
    public void KnownStrikesEndOnTheSameTickAndBoard() => Game.Play(game =>
    {
        (int Card, int Arena, int Ticks, string Board)[] pinned =
        [
            (1, 1, 221, "1:200@0.058,0.524 2:200@0.874,-1.853 3:200@-1.950,-2.700 4:200@1.950,-2.900 "
                + "5:155@1.287,-1.047 6:200@-1.300,1.800 7:200@1.386,1.769 8:200@-1.950,3.100"),
            (2, 2, 131, "2:180@-1.108,-2.069 1:200@0.900,-1.800 3:200@-1.950,-2.700 4:200@1.950,-2.900 "
                + "5:150@0.691,2.120 6:155@-1.458,2.484 7:200@1.600,2.200 8:200@-2.028,3.207"),
            (10, 4, 221, "10:200@-0.750,-1.400 1:200@0.900,-1.800 2:200@-1.950,-2.700 3:200@1.950,-2.900 "
                + "5:155@-1.678,3.336 6:200@-1.300,1.800 7:200@2.354,-0.600 8:200@-2.352,2.732"),
            (11, 1, 176, "11:200@-0.750,-1.400 1:200@0.900,-1.800 2:200@-1.950,-2.700 3:200@1.950,-2.900 "
                + "5:148@1.176,2.836 6:200@-1.300,1.800 7:200@1.948,2.152 8:200@-1.950,3.100"),
            (12, 3, 238, "12:180@-1.049,2.371 1:200@0.900,-1.800 2:200@-1.950,-2.700 3:200@1.950,-2.900 "
                + "5:165@0.300,1.100 6:160@-1.416,1.539 7:170@1.600,2.200 8:200@-1.950,3.100"),
            (13, 1, 268, "13:200@-1.315,0.755 1:200@-1.055,-2.637 2:200@-1.960,-2.701 3:200@1.950,-2.900 "
                + "5:170@1.249,-1.164 6:170@1.310,3.424 7:200@1.386,1.770 8:200@-1.950,3.100"),
            (22, 5, 142, "22:200@1.506,3.641 1:200@0.900,-1.800 2:200@-1.950,-2.700 3:200@1.950,-2.900 "
                + "5:148@2.033,2.420 6:200@-1.300,1.800 7:200@1.293,1.805 8:200@-1.950,3.100"),
            (24, 1, 173, "24:200@-0.750,-1.400 1:200@0.900,-1.800 2:200@-1.950,-2.700 3:200@1.950,-2.900 "
                + "5:200@1.399,0.756 6:200@-0.463,1.230 7:155@-0.660,2.522 8:200@-2.014,0.138"),
        ];

        var bout = new Bout(game);
        foreach (var row in pinned)
        {
            bout.Open(Lineup.For(row.Card) with { Arena = row.Arena });
            game.Wait(1);
            SendStrikeEndDM report = bout.Perform(bout.Press("TXT_BATTLE_STRIKE"));
            // Only the text before the first " |" is pinned; whatever the report says after it is
            // left out. Comparing whole tuples makes a failure show the card, arena and ticks
            // together.
            Assert.Equal(row, (row.Card, row.Arena, bout.Battle.StrikeTicks, Bout.Board(report).Split(" |")[0]));
        }
    });

    [Fact]
    public void RandomStrikesEndSoonAndAlikeInBothSeatsAndHurtWhomThePreviewNamed() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // The fixed seed repeats the same strikes on each run, so a failure can be replayed.
        var random = new Random(1);
        for (int strike = 0; strike < RandomStrikes; strike++)
        {
            int card = Cards[strike % Cards.Length], seat = random.Next(2);
            Lineup lineup = Scatter(card, seat, random);
            BattleGameScript battle = bout.Open(lineup);
            Aim(game, bout, random);
            // The preview is read after aiming and before the press, and copied into an array, so
            // that changes during the strike can't alter what was promised.
            CharScript[] promised = [.. battle.CharRival.Where(hero => hero.Display.tmpDamage.Node.IsActive)];
            SendBaseDM message = bout.Press("TXT_BATTLE_STRIKE");
            string board = Bout.Board(bout.Perform(message));

            // A fan's first hit may knock another target out of the way.
            Assert.True(promised.Length == 0 || promised.Any(hero => hero.charEnergyValue < hero.charEnergyBase), board);
            Assert.InRange(battle.StrikeTicks, 1, 8 * Clock.TicksPerSecond);
            // The same message is performed again on the same lineup with the seat swapped: 0
            // becomes 1 and 1 becomes 0. No second aim is made, so a difference can only come from
            // how the strike is played out.
            bout.Open(lineup with { Seat = 1 - seat });
            Assert.Equal(board, Bout.Board(bout.Perform(message)));
        }
    });

    private static Lineup Scatter(int card, int seat, Random random)
    {
        List<Vector2> places = [];
        // A place is kept only if it is more than 0.92 from those already kept and from the
        // centre, which Append adds to the check. Rejected draws are simply repeated until there
        // are eight.
        while (places.Count < 8)
        {
            // Some land against the fence, as heroes that were put back on the board do.
            var limit = new Vector2(Fences.HalfWidth - 0.4f, Fences.HalfHeight - 0.9f);
            // The draws are hundredths: x runs from -2.70 to 2.69 and y from -3.50 to 3.49. The
            // clamp then moves whatever lies beyond the limit onto it.
            Vector2 place = Vector2.Clamp(new Vector2(random.Next(-270, 270), random.Next(-350, 350)) / 100, -limit, limit);
            if (places.Append(Vector2.Zero).All(other => Vector2.Distance(place, other) > 0.92f))
                places.Add(place);
        }

        int arena = Arenas[random.Next(Arenas.Length)];
        // The first four places go to one side and the last four to the other.
        return Lineup.For(card, seat, seat) with { Arena = arena, Places = [[.. places[..4]], [.. places[4..]]] };
    }

    private static void Aim(Game game, Bout bout, Random random)
    {
        BattleGameScript battle = bout.Battle;
        CharScript target = battle.CharRival[random.Next(4)];
        // The spot is up to 0.9 away from the rival on each axis, so a strike may well mark
        // nobody; the caller allows for an empty preview.
        Vector2 spot = target.Node.Position + new Vector2(random.Next(-90, 90), random.Next(-90, 90)) / 100;
        target.pressCharJumpButton();
        game.Wait(0.4f);
        // These three kinds are aimed by a press on the board itself; the others have their aim
        // set directly.
        if (battle.CurrentChar!.Kind is HeroKind.Magic or HeroKind.Fallen or HeroKind.Arnold)
            game.PressAt(bout.PointOf(spot));
        else
            battle.battleAimScript.setAutoAimOrLocation(spot);
        game.Wait(0.5f);
    }
}
