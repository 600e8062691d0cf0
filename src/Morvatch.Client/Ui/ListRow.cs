namespace Morvatch.Client.Ui;

/// <summary>A row of a <see cref="RecordList{TRecord, TOwner}"/>. Each is made fresh and given one record.</summary>
public abstract class ListRow<TRecord, TOwner> : View
{
    public TOwner Owner { get; private set; } = default!;

    public TRecord Record { get; private set; } = default!;

    /// <summary>The record's place in the list.</summary>
    public int Index { get; internal set; }

    public void setData(TOwner owner, TRecord record)
    {
        Owner = owner;
        Record = record;
        ShowRecord();
    }

    /// <summary>Binds the row's buttons and fills it from <see cref="Record"/>. The row is not active yet.</summary>
    protected abstract void ShowRecord();
}
