/*
 * Brings a game to one of several starting states for a stress run. New and MidTutorial get there
 * by play, through a Pupil. The others have their player's records written directly inside Seed,
 * by Enrich and FoundClan where the persona calls for them, and only then start at home.
 */
using Morvatch.Client.Economy.Shop.Store;
using Morvatch.Client.Home.Videos;
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Clans;
using Morvatch.StandIn.Goals;
using Morvatch.StandIn.Players;

namespace Morvatch.Harness.Stress;

/// <summary>How far a player has come when a stress run begins.</summary>
public enum Persona
{
    New,
    MidTutorial,
    Poor,
    Rich,
    ClanLeader,
}

/// <summary>Starts the client as a <see cref="Persona"/>, with the store and the videos that the desktop has.</summary>
public static class Personas
{
    private const int Games = 12, Plenty = 5_000, Coins = 1_000_000;

    private static readonly int[] TutorialStops =
    [
        TutorialBase.OPEN_BOX1_1, TutorialBase.CARD_UPGRADE1_1, TutorialBase.SKILL_SELECT2, TutorialBase.SECOND_BATTLE,
        TutorialBase.OPEN_BOX2_1, TutorialBase.CARD_SELECT2,
    ];

    public static void StartAs(this Game game, Persona persona, Random random)
    {
        game.Stage.Platform.Store = new TestStore(game.Stage.Platform.Files);
        game.Stage.Platform.Videos = new TestVideos();
        if (persona is Persona.New or Persona.MidTutorial)
        {
            var pupil = new Pupil(game);
            pupil.Arrive();
            // Goes on from where Arrive left off, to one of the six stops; the seed of random
            // decides which.
            if (persona == Persona.MidTutorial)
                pupil.PlayUntil(TutorialStops[random.Next(TutorialStops.Length)]);
            return;
        }

        game.Seed(player =>
        {
            player.Account.GamesPlayed = Games;
            // These personas build on one another: Poor has only its 12 games, Rich gains wealth
            // as well, and ClanLeader gets all that Rich does and then a clan.
            if (persona != Persona.Poor)
                Enrich(player);
            if (persona == Persona.ClanLeader)
                FoundClan(player);
        });
        game.StartAtHome();
    }

    private static void Enrich(Player player)
    {
        player.Wallet.Earn(Coins, Plenty);
        player.Standing.ChangeElo(Plenty);
        player.Standing.GainExperience(Plenty);
        Array.ForEach([1, 3], type => player.Chests.Award(type, arena: 1));
        Array.ForEach(Enum.GetValues<Feat>(), feat => player.Did(new FeatDone(feat, Games)));

        // Every fifth card is left to be bought.
        foreach (CardDesign card in Catalogue.All.Where(card => card.Id % 5 != 0))
            player.Cards.Grant(card.Id, Plenty);
    }

    private static void FoundClan(Player leader)
    {
        // The mates are found or created in the leader's own world, so that the clan has members
        // besides its founder.
        var roster = new Roster(leader.World, Roster.Found(leader, clan => clan.Name = "Night Owls"));
        Array.ForEach(["first mate", "second mate"], mate => roster.Admit(leader.World.Players.FindOrCreate(mate)));
    }
}
