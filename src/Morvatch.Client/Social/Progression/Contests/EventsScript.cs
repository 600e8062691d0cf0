using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Progression.Contests;

/// <summary>Lists the boss and football arenas, as the login named them.</summary>
public sealed class EventsScript() : RingScreen(Neighbour.Clans, Neighbour.Events, Neighbour.Arenas)
{
    private ListStatus status = null!;

    public EventsListFloat eventsListFloat { get; private set; } = null!;

    public void init(HomeSceneScript home) => Bind(home, nameof(pressBtnClose));

    public void show()
    {
        SetActive(true);
        reloadList(isFirst: true);
    }

    public void reloadList(bool isFirst)
    {
        eventsListFloat.reloadList(CurrentUser.eventList, this, isFirst);
        eventsListFloat.focusLocationRatio(0);
        status.ShowCount(CurrentUser.eventList.Count);
    }

    public void pressBtnClose() => close();

    public void close() => homeSceneScript.closeEventsScreen();

    protected override Node Build() => Page(
        eventsListFloat = Theme.List<EventsListFloat>(Screen.Width, ContentHeight, EventsListItem.Height + 20).At(0, ContentY),
        status = Node.With(new ListStatus("TXT_EVENTS_NONE")));
}

/// <summary>The event list's scroller.</summary>
public sealed class EventsListFloat : RecordList<EventDM, EventsScript, EventsListItem>;
