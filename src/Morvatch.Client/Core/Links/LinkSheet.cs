namespace Morvatch.Client.Core.Links;

/// <summary>
/// Says that no browser opened a page, as a phone says that no app can, and offers the address to copy into one.
/// </summary>
public sealed class LinkSheet(Uri address) : Popup
{
    private const float AddressWidth = 540, AddressHeight = 96;

    public Label Address { get; private set; } = null!;

    public Button BtnCopy { get; private set; } = null!;

    public Button BtnClose { get; private set; } = null!;

    public void Show()
    {
        BtnCopy.AddListener(nameof(Copy), Node);
        BtnClose.AddListener(nameof(close), Node);
        AppearOverAll();
    }

    public override void close() => Node.Destroy();

    /// <summary>An address too long for its lines is cut short on the sheet, and copied whole.</summary>
    protected override Node Build()
    {
        Dialog dialog = Theme.Dialog("TXT_LINK_TITLE",
            Theme.Body("TXT_LINK_BODY"),
            Theme.Well(Dialog.InnerWidth, AddressHeight + 28,
                Address = Theme.Note(24, address.AbsoluteUri).Sized(AddressWidth, AddressHeight)),
            BtnCopy = Theme.Button("TXT_LINK_COPY", Tone.Yellow, Dialog.InnerWidth)).Closable(out Button close);
        BtnClose = close;
        return dialog;
    }

    private void Copy()
    {
        bool isCopied = Stage.Platform.Clipboard.TryPut(address.AbsoluteUri);
        BtnCopy.Caption.Showing(isCopied ? "TXT_LINK_COPIED" : "TXT_LINK_NOT_COPIED");
    }
}
