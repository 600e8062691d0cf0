/*
 * Lists the screens that can be offered as neighbours, each as a title key paired with an action
 * that opens it. The entries are static and shared, so the action takes the scene as an argument
 * instead of capturing one, and an entry stays usable when the home scene is built anew.
 */
using Morvatch.Client.Home.Cards.Decks;

namespace Morvatch.Client.Home;

/// <summary>A screen next to another in the ring: its title's key, and how it is opened.</summary>
public sealed record Neighbour(string TitleKey, Action<HomeSceneScript> Open)
{
    public static readonly Neighbour Chests = new("TXT_HOME_CHESTS", home => home.showBoxScreen());
    public static readonly Neighbour Community = new("TXT_HOME_COMMUNITY", home => home.showDiscordScreen());
    public static readonly Neighbour Clans = new("TXT_CLAN_TITLE", home => home.showClanScreen());
    public static readonly Neighbour Events = new("TXT_HOME_EVENTS", home => home.showEventsScreen());
    public static readonly Neighbour Arenas = new("TXT_HOME_ARENAS", home => home.showArenasScreen());
    public static readonly Neighbour Challenges = new("TXT_HOME_CHALLENGES", home => home.showChallengeScreen());
    public static readonly Neighbour Quests = new("TXT_HOME_QUESTS", home => home.showQuestScreen());
    public static readonly Neighbour Achievements = new("TXT_HOME_ACHIEVEMENTS", home => home.showAchiScreen());
    public static readonly Neighbour TrophyRoad = new("TXT_HOME_TROPHY_ROAD", home => home.showThScreen());
    /// <summary>
    /// Heroes and skills share one screen, and only the mode passed to showCardScreen tells them
    /// apart.
    /// </summary>
    public static readonly Neighbour Heroes = new("TXT_HOME_HEROES", home => home.showCardScreen(DeckScreenScript.HeroMode));
    public static readonly Neighbour Skills = new("TXT_HOME_SKILLS", home => home.showCardScreen(DeckScreenScript.SkillMode));
}
