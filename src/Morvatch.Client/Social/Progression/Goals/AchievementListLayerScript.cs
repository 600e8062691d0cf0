/*
 * Runs the achievement screen, from an empty list with a loading sign, through the arrival of the
 * data, to changes in single entries. reloadList and setAchievementData both update
 * achievementData and then call ShowRows, which passes it to the scroller and its count to the
 * status. initLayer binds the home screen script, through which claims and closing go, so it comes
 * first.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Progression.Goals;

/// <summary>Lists the achievements, those that have reached their target first.</summary>
public sealed class AchievementListLayerScript() : RingScreen(Neighbour.Quests, Neighbour.Achievements, Neighbour.TrophyRoad)
{
    private readonly List<Achievement> achievementData = [];

    /// <summary>Raised whenever the screen goes away.</summary>
    public static event Action? AchievementReviewed;

    public bool isShow { get; private set; }
    public AchievementListFloat achievementListFloat { get; private set; } = null!;
    public ListStatus loadingObject { get; private set; } = null!;

    public void initLayer(HomeSceneScript home) => Bind(home, nameof(pressClose));

    public void Show()
    {
        isShow = true;
        SetActive(true);
        // Clears the rows of an earlier visit while the new data is awaited.
        achievementListFloat.reloadList([], this, isFirst: true);
        loadingObject.ShowLoading();
    }

    public void reloadList(bool isFirst, IEnumerable<Achievement> achievements)
    {
        // False sorts before true, and OrderBy keeps the order of equals: progress of 3/5, 5/5 and
        // 7/5 becomes 5/5, 7/5, 3/5.
        achievementData.Refill(achievements.OrderBy(goal => goal.m < goal.c));
        ShowRows(isFirst);
        achievementListFloat.focusLocationRatio(0);
    }

    /// <summary>Redraws one achievement where it stands, or drops it once its last stage is won.</summary>
    public void setAchievementData(Achievement changed)
    {
        // An id that isn't listed gives -1, as it does before the first reloadList, and the change
        // is then ignored.
        int place = achievementData.FindIndex(goal => goal.i == changed.i);
        if (place < 0)
            return;

        if (changed.s >= Achievement.Stages)
            achievementData.RemoveAt(place);
        else
            achievementData[place] = changed;
        // The list isn't sorted again, so a goal whose next stage is unfinished may stand among
        // the finished ones until the next reloadList.
        ShowRows(isFirst: false);
    }

    public void pressClaim(int type) => homeSceneScript.sendAchievementClaim(type);

    public void pressClose() => Close();

    public void Close()
    {
        // Cleared before the call, so that code run by closeAchiScreen already finds the screen
        // marked as closed.
        isShow = false;
        homeSceneScript.closeAchiScreen();
    }

    /// <summary>
    /// The event is null while it has no subscribers. Being static, it keeps hold of each
    /// subscriber until that one unsubscribes.
    /// </summary>
    protected override void OnDisable() => Guard.Run(AchievementReviewed);

    protected override Node Build() => Page(
        achievementListFloat = Theme.List<AchievementListFloat>(Screen.Width, ContentHeight, AchievementListItem.Height + 10)
            .At(0, ContentY),
        loadingObject = Node.With(new ListStatus("TXT_ACHI_NONE")));

    private void ShowRows(bool isFirst)
    {
        achievementListFloat.reloadList(achievementData, this, isFirst);
        loadingObject.ShowCount(achievementData.Count);
    }
}

/// <summary>The achievement list's scroller.</summary>
public sealed class AchievementListFloat : RecordList<Achievement, AchievementListLayerScript, AchievementListItem>;
