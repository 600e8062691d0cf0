namespace Morvatch.Client.Core.Notices;

/// <summary>Says what befell a file or folder of the game's, and where it lies.</summary>
public sealed class FileNoticeSheet(FileNotice notice) : Popup
{
    private const float LocationWidth = 540, LocationHeight = 96;
    private const float ItemSize = 26;

    public FileNotice Notice => notice;

    public Label Location { get; private set; } = null!;

    public Button BtnOk { get; private set; } = null!;

    public void Show()
    {
        BtnOk.AddListener(nameof(close), Node);
        AppearOverAll();
        HoldOffPresses();
    }

    public override void close() => Node.Destroy();

    protected override Node Build() =>
        Theme.Dialog(notice.TitleKey,
        [
            Node.With(new MascotSign("mascot_sad", "icon_warning", Palette.Bad)),
            Theme.Body(notice.BodyKey),
            .. notice.ItemKeys.Select(key => Theme.Text(key, ItemSize).Node),
            .. notice.WhereKey is { } where ? [Theme.Body(where).Node] : (Node[])[],
            Theme.Well(Dialog.InnerWidth, LocationHeight + 28,
                Location = Theme.Note(24, notice.Location).Sized(LocationWidth, LocationHeight)),
            BtnOk = Theme.Button("TXT_OK", Tone.Yellow, Dialog.InnerWidth),
        ]);
}

/// <summary>The texts of a <see cref="FileNoticeSheet"/>, and the place it names.</summary>
public sealed record FileNotice(string TitleKey, string BodyKey, string Location)
{
    /// <summary>The texts of a list that follows the body, one to a line.</summary>
    public IReadOnlyList<string> ItemKeys { get; init; } = [];

    /// <summary>A text that says what the place is, after the list.</summary>
    public string? WhereKey { get; init; }
}
