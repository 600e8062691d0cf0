/*
 * Shows finished quests one after another from a queue, driven by the ends of its own movements.
 * Announce fills the queue and calls showOpenedObject, which takes one entry, fills the card and
 * flies it in. onshowOpenedObject then flies it out after a pause and leads back to
 * showOpenedObject, until an empty queue switches the card off.
 */
namespace Morvatch.Client.Battle.Results;

/// <summary>A card that flies in over the top of the screen for each quest or achievement that a match has finished.</summary>
public sealed class OpenedObject : View
{
    private const int DailyQuest = 1;
    private const int WeeklyQuest = 2;
    private const int Achievement = 3;
    private const float FlightTime = 0.2f;
    private const float ReadingTime = 4;

    private static readonly Vector2 openedObjectPosStart = Screen.Px(0, 720);
    private static readonly Vector2 openedObjectPosEnd = Screen.Px(0, 572);

    private Queue<EndGameQuests> _endGameQuests = [];
    private AllSound allSound = null!;
    private Label TxtHeader = null!, TxtDesc = null!;
    private Amount ObjectGold = null!, ObjectGem = null!;

    public void Announce(IEnumerable<EndGameQuests> quests, AllSound allSound)
    {
        this.allSound = allSound;
        // The queue is a copy, so taking entries out leaves the match result's own list whole.
        _endGameQuests = new Queue<EndGameQuests>(quests);
        showOpenedObject();
    }

    protected override Node Build() =>
        Theme.Picture("ui_panel_lit").Sized(Theme.ContentWidth, 124).Holding(
            Theme.Icon("icon_quest", 76).At(-276, 4).Holding(Theme.Icon("icon_check", 42).At(24, -24)),
            TxtHeader = Theme.Value(26).Tinted(Palette.Gold).Left().Within(380).At(-220, 30),
            TxtDesc = Theme.Note(23).Left().Sized(380, 56).At(-220, -14),
            Theme.Column(4, ObjectGold = Theme.Amount("icon_coin", 26), ObjectGem = Theme.Amount("icon_gem", 26)).At(240, 4));

    private static void ShowPay(Amount row, long amount)
    {
        // A row without pay disappears: 50 coins and 0 gems leave the coin row alone.
        row.SetActive(amount > 0);
        row.Text = Globals.FormatCoins(amount);
    }

    private void showOpenedObject()
    {
        // Runs ahead of the dequeue, so the same call that finds the queue empty also hides the
        // card. An empty list never shows it.
        SetActive(_endGameQuests.Count > 0);
        if (!_endGameQuests.TryDequeue(out EndGameQuests? quest))
            return;

        (TxtHeader.Text, TxtDesc.Text) = quest.m switch
        {
            DailyQuest => (CLanguage.gLT("TXT_QUEST_DAILY"), Globals.getQuestName(quest.t, DailyQuest)),
            WeeklyQuest => (CLanguage.gLT("TXT_QUEST_WEEKLY"), Globals.getQuestName(quest.t, WeeklyQuest)),
            Achievement => (CLanguage.gLT("TXT_BTN_HOME_MENU_ACHIEVEMENT"), Globals.getAchievementName(quest.t)),
            _ => (TxtHeader.Text, TxtDesc.Text),
        };
        ShowPay(ObjectGold, quest.go);
        ShowPay(ObjectGem, quest.ge);
        allSound.playSoundEffect("quest_complete");
        Node.Position = openedObjectPosStart;
        Node.MoveTo(openedObjectPosEnd, FlightTime).Then(onshowOpenedObject);
    }

    /// <summary>
    /// One card takes 0.2 + 4 + 0.2 = 4.4 seconds, so three quests take about 13.
    /// </summary>
    private void onshowOpenedObject() => Node.MoveTo(openedObjectPosStart, FlightTime).After(ReadingTime).Then(showOpenedObject);
}
