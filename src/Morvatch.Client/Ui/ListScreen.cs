namespace Morvatch.Client.Ui;

/// <summary>
/// A screen around one list: it opens loading, shows the records or says that there are none, and closes to its owner.
/// </summary>
public abstract class ListScreen<TRecord, TOwner> : ScreenView
{
    public bool isShow;

    public RecordList<TRecord, TOwner> List { get; private set; } = null!;

    public ButtonController BtnClose { get; protected set; } = null!;

    protected TOwner Owner { get; private set; } = default!;

    protected ListStatus Status { get; private set; } = null!;

    public virtual void initLayer(TOwner owner)
    {
        Owner = owner;
        BtnClose.AddListener(nameof(pressClose), Node);
    }

    public virtual void Show()
    {
        isShow = true;
        SetActive(true);
        List.reloadList([], Owner, isFirst: true);
        Status.ShowLoading();
    }

    public virtual void reloadList(bool isFirst, IEnumerable<TRecord> records)
    {
        List.reloadList(records, Owner, isFirst);
        List.focusLocationRatio(0);
        Status.ShowCount(List.Records.Count);
    }

    public void removeAllItems() => List.RemoveAllChildren();

    public void pressClose() => Close();

    public void Close()
    {
        isShow = false;
        ReturnToOwner();
    }

    /// <summary>Calls the owner's closing operation, which hides the screen.</summary>
    protected abstract void ReturnToOwner();

    /// <summary>For the screen's tree: its list, under the loading and empty looks.</summary>
    protected Node Hosting(RecordList<TRecord, TOwner> list, string emptyKey)
    {
        List = list;
        Status = Node.With(new ListStatus(emptyKey));
        Status.Node.Position = list.Node.Position;
        return new Node(nameof(List), list, Status);
    }
}
