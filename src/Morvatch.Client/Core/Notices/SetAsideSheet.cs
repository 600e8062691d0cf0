namespace Morvatch.Client.Core.Notices;

/// <summary>Says that a file of the game's could not be read, that what could be was kept, and where the old file lies.</summary>
public sealed class SetAsideSheet(string location) : Popup
{
    private const float LocationWidth = 540, LocationHeight = 96;

    public Label Location { get; private set; } = null!;

    public Button BtnOk { get; private set; } = null!;

    public void Show()
    {
        BtnOk.AddListener(nameof(close), Node);
        AppearOverAll();
    }

    public override void close() => Node.Destroy();

    protected override Node Build() =>
        Theme.Dialog("TXT_SET_ASIDE_TITLE",
            Node.With(new MascotSign("mascot_sad", "icon_warning", Palette.Bad)),
            Theme.Body("TXT_SET_ASIDE_BODY"),
            Theme.Well(Dialog.InnerWidth, LocationHeight + 28,
                Location = Theme.Note(24, location).Sized(LocationWidth, LocationHeight)),
            BtnOk = Theme.Button("TXT_OK", Tone.Yellow, Dialog.InnerWidth));
}
