namespace Morvatch.Client.Ui;

public partial class FunListFloat
{
    /// <summary>One slot to a record; empty until its row is made.</summary>
    public readonly List<Node?> MenuItemsInitate = [];

    /// <summary>Makes a fresh row.</summary>
    public Func<Node> BaseListItem = () => new Node();

    /// <summary>Rows outside the window are made at load too, and parked.</summary>
    public bool isAllLoad = true;

    /// <summary>The rows of the band.</summary>
    public int MenuScreenItems = 4;

    /// <summary>The rows of the window.</summary>
    public int activeLoadItem = 20;

    /// <summary>Where the window ends.</summary>
    public int activeCurrentLoad = 20;

    /// <summary>The window moves by this many rows at a time.</summary>
    public int activeLoadAddRemoveItem = 5;

    /// <summary>It moves when the band comes this near its edge.</summary>
    public int activeLoadAddRemoveMarginItem = 1;

    /// <summary>The first row of the band.</summary>
    public int CurrentShiftItem;

    /// <summary>The rows that hang in the content, which may hold other things besides.</summary>
    private readonly HashSet<Node> attached = [];

    private int WindowStart => Math.Max(0, activeCurrentLoad - activeLoadItem);

    public void addMenuItemsNull() => MenuItemsInitate.Add(null);

    public Node? addMenuItems(int index)
    {
        MenuItemsInitate[index] = null;
        if (IsInWindow(index))
            Place(index);
        else if (isAllLoad)
            Create(index);
        return MenuItemsInitate[index];
    }

    public virtual void RemoveAllChildren()
    {
        foreach (Node? row in MenuItemsInitate)
            row?.Destroy();
        attached.Clear();
    }

    public virtual void ClearMenuItems() => MenuItemsInitate.Clear();

    /// <summary>The last row has scrolled into the band.</summary>
    public virtual void lastItemActivate()
    {
    }

    public virtual void refreshItem(Node? row, int index)
    {
    }

    /// <summary>Fills a fresh row, before it is placed.</summary>
    public virtual void setItemData(Node row, int index)
    {
    }

    public void RefreshAllItem()
    {
        for (int i = 0; i < MenuItemsInitate.Count; i++)
            refreshItem(MenuItemsInitate[i], i);
    }

    /// <summary>Moves band and window to where the content stands, however far it jumped, making no row on the way.</summary>
    private void setLocateFloatObject()
    {
        int signedShift = (int)((FloatObject.Y - MenuItemDifControl) / MenuItemDif);
        if (signedShift * Direction < 0)
            return;

        (int oldShift, int oldWindow) = (CurrentShiftItem, WindowStart);
        CurrentShiftItem = Math.Abs(signedShift);
        MoveWindow();
        if (CurrentShiftItem != oldShift || WindowStart != oldWindow)
            SettleRows();

        if (isRefreshScroll)
            MoveBar();

        int last = MenuItemsInitate.Count - 1;
        bool lastEnters = CurrentShiftItem > oldShift
            ? last >= oldShift + MenuScreenItems && last < CurrentShiftItem + MenuScreenItems
            : last >= CurrentShiftItem && last < oldShift;
        if (lastEnters)
            lastItemActivate();
    }

    private void MoveWindow()
    {
        int count = MenuItemsInitate.Count;
        int reach = CurrentShiftItem + MenuScreenItems + activeLoadAddRemoveMarginItem;
        while (activeCurrentLoad < count && reach >= activeCurrentLoad)
            activeCurrentLoad = Math.Min(count, activeCurrentLoad + activeLoadAddRemoveItem);
        while (CurrentShiftItem - activeLoadAddRemoveMarginItem < activeCurrentLoad - activeLoadItem)
            activeCurrentLoad -= activeLoadAddRemoveItem;
    }

    /// <summary>Parks the rows outside the window, hangs up those within it in their order, and shows the band.</summary>
    private void SettleRows()
    {
        int start = Math.Min(WindowStart, MenuItemsInitate.Count);
        int length = Math.Min(activeLoadItem, MenuItemsInitate.Count - start);
        for (int i = FloatObject.Children.Count - 1; i >= 0; i--)
        {
            Node child = FloatObject.Children[i];
            if (attached.Contains(child) && MenuItemsInitate.IndexOf(child, start, length) < 0)
            {
                attached.Remove(child);
                child.SetParent(null);
            }
        }

        for (int index = start; index < start + length; index++)
            Place(index);
    }

    private bool IsInWindow(int index) => index >= WindowStart && index < WindowStart + activeLoadItem;

    private Node Create(int index)
    {
        Node row = BaseListItem();
        MenuItemsInitate[index] = row;
        setItemData(row, index);
        return row;
    }

    private void Place(int index)
    {
        Node row = MenuItemsInitate[index] ?? Create(index);
        row.SetActive(index >= CurrentShiftItem && index < CurrentShiftItem + MenuScreenItems);
        if (attached.Add(row))
        {
            row.Position = MenuItemStartPosition - new Vector2(0, MenuItemDif * index * Direction);
            row.SetParent(FloatObject);
        }

        row.BringToFront();
    }
}
