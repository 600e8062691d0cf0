/*
 * Plays a fresh game with random acts and counts each failure in the tally instead of stopping,
 * naming the seed, act and last act so that it can be repeated. One Random, made from the seed,
 * drives the start, the monkey and the ways home, so an extra draw anywhere changes all that
 * follows.
 */
namespace Morvatch.Harness.Stress;

/// <summary>Lets a <see cref="Monkey"/> loose on a fresh client: nothing may be logged as an error, and no way may end.</summary>
public static class RandomInput
{
    private const int ActsToAWayHome = 250, ActsToABattle = 1_000, ActsToAPicture = 10;

    /// <summary>The seed also chooses the <see cref="Persona"/> and the language.</summary>
    public static void Run(int seed, int acts, Tally tally) => Game.Play(game =>
    {
        var random = new Random(seed);
        var monkey = new Monkey(game, random);
        var picture = new DrawList();
        Persona[] personas = Enum.GetValues<Persona>();
        game.Language = 1 + seed % TextSources.LanguageFiles.Count;
        game.StartAs(personas[seed % personas.Length], random);

        for (int act = 1; act <= acts; act++)
        {
            string Circumstances() => $"seed {seed}, act {act}, {monkey.LastAct}";
            string scene = game.Stage.Scenes.All[^1].Name;
            tally.Count(TutorialBase.TutorialProgress == TutorialBase.NOPE ? scene : $"{scene}, tutorial");
            tally.Try(monkey.Act, Circumstances);
            if (act % ActsToAPicture == 0)
                tally.Try(() => game.Stage.Draw(picture), Circumstances);
            // A failed way home is followed by a cut connection, so that the next acts do not
            // start from the same dead end.
            if (act % ActsToAWayHome == 0 && !tally.Try(() => game.FindWayHome(random), Circumstances))
                SocketService.Instance.disconnect();
            // With 250 and 1,000 this holds at acts 250, 1,250 and 2,250, just after a way home.
            if (act % ActsToABattle == ActsToAWayHome && TutorialBase.TutorialProgress == TutorialBase.NOPE)
                tally.Try(() => EnterAnyBattle(game, random), Circumstances);
        }
    });

    private static void EnterAnyBattle(Game game, Random random)
    {
        game.BookAnyMatch(random);
        SocketService.Instance.disconnect();
        game.UntilScene(SceneNames.Login);
        game.UntilScene(SceneNames.Home);
        new SimplePlayer(game).Enter();
    }
}
