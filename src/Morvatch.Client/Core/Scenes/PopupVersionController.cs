namespace Morvatch.Client.Core.Scenes;

/// <summary>Says that this version is too old to play with. There is no way past it.</summary>
public sealed class PopupVersionController : Popup
{
    /// <summary>Where the new version is.</summary>
    public string link = "";

    public Button BtnDownload { get; private set; } = null!;

    public AllSound? allSound { get; private set; }

    public void initPopup(AllSound _allSound)
    {
        allSound = _allSound;
        BtnDownload.AddListener(nameof(pressBtnDownload), Node);
    }

    public void ShowPopup()
    {
        Appear();
        HoldOffPresses();
    }

    public void pressBtnDownload() => Stage.Platform.OpenLink(link);

    protected override Node Build() =>
        Theme.Dialog("TXT_UPDATE_TITLE",
            Node.With(new MascotSign("mascot_pointing", "icon_download", Palette.Good)),
            Theme.Body("TXT_UPDATE_BODY"),
            BtnDownload = Theme.Button("TXT_UPDATE_DOWNLOAD", Tone.Yellow, 380));
}
