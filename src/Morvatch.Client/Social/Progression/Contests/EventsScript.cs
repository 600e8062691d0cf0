/*
 * Feeds the player's events to the shared ring list screen and closes through the home screen
 * script. Build creates the scroller that List returns, so it has to run before the base class can
 * fill the list.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Progression.Contests;

/// <summary>Lists the boss and football arenas, as the login named them.</summary>
public sealed class EventsScript() : RingListScreen<EventDM, EventsScript>(Neighbour.Clans, Neighbour.Events, Neighbour.Arenas)
{
    public EventsListFloat eventsListFloat { get; private set; } = null!;

    protected override RecordList<EventDM, EventsScript> List => eventsListFloat;

    protected override IReadOnlyList<EventDM> Records => CurrentUser.eventList;

    public override void close() => homeSceneScript.closeEventsScreen();

    /// <summary>
    /// Each row gets 600 of the list's length: its own height of 580 and a gap of 20.
    /// </summary>
    protected override Node Build() => Page(
        eventsListFloat = Theme.List<EventsListFloat>(Screen.Width, ContentHeight, EventsListItem.Height + 20).At(0, ContentY),
        Status = Node.With(new ListStatus("TXT_EVENTS_NONE")));
}

/// <summary>The event list's scroller.</summary>
public sealed class EventsListFloat : RecordList<EventDM, EventsScript, EventsListItem>;
