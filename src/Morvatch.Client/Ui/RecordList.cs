namespace Morvatch.Client.Ui;

/// <summary>
/// A list with one row to a record. A drag that starts on a row's button does not click, and unless the list says otherwise
/// it scrolls the list.
/// </summary>
public abstract class RecordList<TRecord, TOwner> : FunListFloat
{
    private TOwner owner = default!;

    public IReadOnlyList<TRecord> Records { get; private set; } = [];

    /// <summary>Whether a drag that starts on a row's button moves the list; if not, it moves nothing.</summary>
    protected virtual bool ButtonsDragTheList => true;

    public void reloadList(IEnumerable<TRecord> records, TOwner owner, bool isFirst)
    {
        this.owner = owner;
        RemoveAllChildren();
        ClearMenuItems();
        Records = [.. records];
        if (isFirst)
            firstPosition();

        for (int i = 0; i < Records.Count; i++)
            addMenuItemsNull();
        for (int i = 0; i < Records.Count; i++)
            addMenuItems(i);
        ActivateItems();
    }

    public override void setItemData(Node row, int index)
    {
        var item = row.Require<ListRow<TRecord, TOwner>>();
        item.Index = index;
        item.setData(owner, Records[index]);
        foreach (ButtonController button in row.GetAllBelow<ButtonController>())
        {
            button.funListFloat = ButtonsDragTheList ? this : null;
            button.isDragRollBack = true;
        }
    }
}

/// <summary>A record list whose rows are all of one kind.</summary>
public abstract class RecordList<TRecord, TOwner, TRow> : RecordList<TRecord, TOwner>
    where TRow : ListRow<TRecord, TOwner>, new()
{
    protected RecordList() => BaseListItem = () => Node.With<TRow>();
}
