/*
 * Fights a battle for each team of heroes and sorts the shown frames by the strike they belong to.
 * Sitting leads into and out of each battle, SimplePlayer takes the turns, and the local Note
 * listens to every shown frame in between. The strikes of all battles share one dictionary, from
 * which the busiest strike and the overall figures are taken at the end.
 */
using Morvatch.Client.Battle.Online;
using Morvatch.Client.Battle.Simulation;
using Morvatch.Harness;
using Morvatch.StandIn.Cards;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>
/// Plays until every hero has had a turn. Nothing is rehearsed, so the frames include each effect's first use. The busiest
/// strike is the one with the longest frames.
/// </summary>
internal static class Battles
{
    private const int FirstArena = 2;

    public static void Measure() => Sitting.Play(sitting =>
    {
        Game game = sitting.Game;
        Dictionary<(int Arena, int Turn, string Hero), List<ShownFrame>> strikes = [];
        IEnumerable<int> heroes = Catalogue.All.Where(card => card.Type == CardType.Hero).Select(card => card.Id);
        int[][] teams = [.. heroes.Chunk(BoardGameScript.HeroesPerSide)];
        foreach ((int index, int[] team) in teams.Index())
        {
            int arena = FirstArena + index;
            // Teams are paired from both ends: of four, the first meets the last and the second
            // meets the third. An odd one in the middle meets itself.
            sitting.EnterBattle(arena, team, rivals: teams[^(index + 1)]);
            BattleGameScript battle = game.Find<BattleGameScript>();
            List<ShownFrame>? strike = null;
            void Note(ShownFrame frame)
            {
                // A frame outside a strike closes the current list, and the next frame inside one
                // opens another. The running count in the key keeps two strikes of the same hero
                // apart.
                if (!battle.IsStrikeUnderWay)
                    strike = null;
                else
                    (strike ??= strikes[(arena, strikes.Count, $"{battle.CurrentChar?.Kind}")] = []).Add(frame);
            }

            // Listening starts after the battle is entered and stops before it is left, so changes
            // of scene do not count.
            sitting.Shown += Note;
            var player = new SimplePlayer(game);
            for (int turn = 0; turn < team.Length && player.UntilTurn(); turn++)
                player.Strike();
            // The loop does not wait again after its last strike. This call does, while Note still
            // listens, so the answer to that strike is counted too.
            player.UntilTurn();
            sitting.Shown -= Note;
            sitting.LeaveBattle();
        }

        ((int place, _, string hero), List<ShownFrame> frames) = strikes.MaxBy(each => FrameSample.Of(each.Value).Median);
        FrameSample.Of(frames).Print($"busiest strike: {hero}, arena {place}");
        // All frames are pooled, so a long strike weighs more here than a short one.
        FrameSample.Of([.. strikes.Values.SelectMany(each => each)]).Print($"all {strikes.Count} strikes");
        Figure.OfMemory().Print();
    });
}
