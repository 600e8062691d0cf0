namespace Morvatch.Client.Home;

/// <summary>A screen of the ring around one list, whose records the player's state holds: it asks the server for nothing.</summary>
/// <typeparam name="TRecord">What one row shows.</typeparam>
/// <typeparam name="TScreen">The screen itself, which owns the list's rows.</typeparam>
public abstract class RingListScreen<TRecord, TScreen>(Neighbour left, Neighbour self, Neighbour right)
    : RingScreen(left, self, right)
    where TScreen : RingListScreen<TRecord, TScreen>
{
    protected abstract RecordList<TRecord, TScreen> List { get; }

    protected abstract IReadOnlyList<TRecord> Records { get; }

    /// <summary>Says that the list is empty. None for a list that never is.</summary>
    protected ListStatus? Status { get; set; }

    public void init(HomeSceneScript home) => Bind(home, nameof(pressBtnClose));

    public void show()
    {
        SetActive(true);
        reloadList(isFirst: true);
    }

    public void reloadList(bool isFirst)
    {
        List.reloadList(Records, (TScreen)this, isFirst);
        List.focusLocationRatio(0);
        Status?.ShowCount(Records.Count);
    }

    public void pressBtnClose() => close();

    /// <summary>Has the home controller hide the screen.</summary>
    public abstract void close();
}
