using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches;

/// <summary>What is different for a new player, whose first two games are lessons with two and then three heroes.</summary>
internal static class FirstGames
{
    /// <summary>Below this many games a client reckons the meteor differently, so two clients might disagree.</summary>
    public const int GamesToMeetPeople = 3;

    public const int LessonTurnSeconds = 300;

    private const int Lessons = 2, FirstLessonHeroes = 2;
    private const int MeteorLesson = 1;

    public static bool MeetsPeople(Player player) => player.Account.GamesPlayed >= GamesToMeetPeople;

    /// <summary>Until then a client goes home after a login, whatever match it is told of.</summary>
    public static bool CanRejoin(Player player) => player.Account.GamesPlayed >= Lessons;

    public static bool IsLesson(Player player, Entry entry) =>
        entry.Kind == MatchKind.Ranked && player.Account.GamesPlayed < Lessons;

    public static Team ForLesson(Player player, Team team)
    {
        int lesson = player.Account.GamesPlayed;
        team = team with { Heroes = team.Heroes[..(FirstLessonHeroes + lesson)] };
        if (lesson != MeteorLesson)
            return team;

        // The client grants itself this mana, and the lesson is to spend it.
        CardAll[] powerUps = team.PowerUps.Length > 0 ? team.PowerUps : [Catalogue.Get(Catalogue.Meteor).At(level: 1)];
        return team with { PowerUps = powerUps, Mana = powerUps[0].mn };
    }
}
