/*
 * Fills the shared goal row with an achievement and adds a footer of medals, one for each stage.
 * BuildFooter creates the medals on top of empty ones, and ShowRecord then shows, dims or hides
 * them.
 */
namespace Morvatch.Client.Social.Progression.Goals;

/// <summary>An achievement, with a medal for each stage that has been won.</summary>
public sealed class AchievementListItem : GoalRow<Achievement, AchievementListLayerScript>
{
    private const float MedalSide = 46;
    private const float UnclaimedAlpha = 0.2f;

    public IReadOnlyList<Image> Medals { get; private set; } = [];

    protected override void SendClaim() => Owner.pressClaim(Record.i);

    protected override void ShowRecord()
    {
        string description = Globals.getAchievementDesc(Record.i, Record.c);
        ShowTask(GoalIcons.Of(Record), Globals.getAchievementName(Record.i), description, Record.g, Record.e);
        ShowProgress(Record.m, Record.c, Record.l, DailyBackground);
        // Has to follow ShowProgress, which turns the bar on for any goal that can't be claimed.
        if (Record.s == Achievement.Stages)
            ProgressObject.SetActive(false);

        // Stages count from 0 here. With s at 2, medals 0 and 1 are full, medal 2 is faint if its
        // prize can be claimed, and the others leave their empty medal bare.
        foreach ((int stage, Image medal) in Medals.Index())
        {
            medal.SetActive(stage < Record.s || (stage == Record.s && Record.l));
            medal.Alpha = stage < Record.s ? 1 : UnclaimedAlpha;
        }
    }

    protected override LineLayout BuildFooter()
    {
        Medals = [.. Enumerable.Range(1, Achievement.Stages).Select(stage => Theme.Icon($"medal_stage{stage}", MedalSide))];
        return Theme.Row(2, [.. Medals.Select(medal => Theme.Icon("medal_empty", MedalSide).Holding(medal).Node)]);
    }
}
