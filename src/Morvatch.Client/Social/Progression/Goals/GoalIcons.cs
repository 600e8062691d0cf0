/*
 * Finds a goal's icon by its number, with the position in a table as the key. The Of methods
 * choose the table and the place, and Find turns them into a sprite. Inserting or moving a name
 * therefore changes the icons of other goals too.
 */
namespace Morvatch.Client.Social.Progression.Goals;

/// <summary>The picture of each achievement and quest, in the order of their texts.</summary>
internal static class GoalIcons
{
    private static readonly string[] Achievements =
    [
        "crown", "battle", "skull", "sword", "speed", "mana", "star", "shield", "rage", "ball", "event",
        "challenge", "clan", "chat", "chest", "arrow_up", "cards", "coin", "shop", "trophy", "quest", "calendar",
    ];

    private static readonly string[] DailyQuests =
        ["battle", "crown", "skull", "sword", "mana", "star", "ball", "chest", "arrow_up", "chat", "trophy"];

    private static readonly string[] WeeklyQuests =
    [
        "battle", "crown", "skull", "speed", "shield", "rage", "event",
        "challenge", "clan", "chest", "cards", "shop", "quest", "calendar",
    ];

    public static Sprite? Of(Achievement goal) => Find(Achievements, goal.i);

    /// <summary>
    /// Quests count from 1 and achievements from 0, hence the subtraction.
    /// </summary>
    public static Sprite? Of(Quests quest) => Find(quest.qm == Quests.Weekly ? WeeklyQuests : DailyQuests, quest.i - 1);

    /// <summary>
    /// A place outside the table gives null, and so the medal: daily quest 12 asks for place 11,
    /// where the last is 10.
    /// </summary>
    private static Sprite? Find(string[] family, int place) =>
        Theme.Sprite("icon_" + (family.ElementAtOrDefault(place) ?? "medal"));
}
