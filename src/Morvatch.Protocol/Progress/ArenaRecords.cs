using System.Globalization;

namespace Morvatch.Protocol;

/// <summary>A row of the arena list.</summary>
public sealed class ArenaListDM
{
    public string a = ""; // arena number
    public int el; // elo needed
    public string[] c = []; // card ids unlocked here

    /// <summary>The arena number, or 0 when it is unreadable.</summary>
    public int Number => int.TryParse(a, CultureInfo.InvariantCulture, out int number) ? number : 0;

    public bool isAvaibleCard(int cid) =>
        c.Any(text => int.TryParse(text, CultureInfo.InvariantCulture, out int id) && id == cid);
}

/// <summary>A row of the event list.</summary>
public sealed class EventDM
{
    public string a = ""; // arena number
    public int el, ml; // elo and level needed
}
