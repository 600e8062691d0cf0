/*
 * Shows a row of four flags whose ids follow from the row's number, and marks the one that the
 * picker holds as its currentID. Build fills cells from the left, in the order of Handlers, so a
 * cell's index is the place that IdAt and the matching PressF method use.
 */
namespace Morvatch.Client.Social.Clans.Forms;

/// <summary>Four flags to pick from.</summary>
public sealed class ClansFlagListItem : ListRow<int, ClansFlagListLayerScript>
{
    public const float Pitch = 156;

    /// <summary>Each row has five ids, and no flag has the first.</summary>
    private const int IdsToARow = 5;

    private static readonly string[] Handlers = [nameof(PressF1), nameof(PressF2), nameof(PressF3), nameof(PressF4)];

    private readonly List<(ButtonController Button, Image Flag, Node Frame)> cells = [];

    /// <summary>From the left.</summary>
    public IEnumerable<ButtonController> Buttons => cells.Select(cell => cell.Button);

    public void PressF1() => Owner.pressClanFlag(IdAt(0));

    public void PressF2() => Owner.pressClanFlag(IdAt(1));

    public void PressF3() => Owner.pressClanFlag(IdAt(2));

    public void PressF4() => Owner.pressClanFlag(IdAt(3));

    /// <summary>
    /// Changes only the frames, so a new choice can be shown without setting the flags again.
    /// </summary>
    public void ShowChoice()
    {
        for (int place = 0; place < cells.Count; place++)
            cells[place].Frame.SetActive(IdAt(place) == Owner.currentID);
    }

    protected override void ShowRecord()
    {
        for (int place = 0; place < cells.Count; place++)
            cells[place].Flag.Showing(IdAt(place));
        ShowChoice();
    }

    protected override Node Build() => Theme.Row(8, [.. Handlers.Select(Cell)]);

    /// <summary>
    /// Row 0 has the ids 1 to 4 and row 1 has 6 to 9; for row 2, place 3 the sum is 2 * 5 + 3 + 1 =
    /// 14. Multiples of five are skipped.
    /// </summary>
    private int IdAt(int place) => Record * IdsToARow + place + 1;

    private Node Cell(string handler)
    {
        const float width = 138, height = Pitch - 6;
        (Image flag, Node frame) = (ClanLooks.Flag(108), Theme.Picture("clan_chosen").Sized(width, height));
        ButtonController button = Theme.Pressable(width, height, Theme.Well(width, height), frame, flag);
        button.AddListener(handler, Node);
        cells.Add((button, flag, frame));
        return button;
    }
}
