/*
 * Lays out the chest screen: the purse on top, the scrolling grid of slots, and a row with the
 * video and shop buttons. Build fills the fields that init and chestRefresh rely on, so it has to
 * run before them.
 */
namespace Morvatch.Client.Economy.Chests;

public sealed partial class ChestScreen
{
    private const float Gap = 14;

    private Node ChestListTransform = null!;
    private ScrollView scrollView = null!;
    private Label TxtShowRewardAd = null!;

    public Button BtnShowRewardAd { get; private set; } = null!;

    public Button shop_reviewed_button { get; private set; } = null!;

    /// <summary>The shop opens it too, so it lies beside this screen in the scene and not within it.</summary>
    public PopupChestStartOpen popupChestStartOpen { get; } = Node.With<PopupChestStartOpen>();

    protected override Node Build()
    {
        ChestListTransform = Theme.Grid(columns: 3, ChestObject.Width + Gap, ChestObject.Height + Gap);
        // The scroll area is two cells high, so six slots show at once in three columns. The video
        // button starts hidden until RefreshVideoOffer finds a chest for it.
        return Page(
            Node.With<Purse>().At(0, 474),
            scrollView = Theme.Scroll(Screen.Width, 2 * (ChestObject.Height + Gap), ChestListTransform).At(0, 22),
            Theme.Row(16,
                BtnShowRewardAd = Theme.Button(Tone.Blue, 328, 92,
                    Theme.Icon("icon_video", 52), TxtShowRewardAd = Theme.Value(30)).Hidden(),
                shop_reviewed_button = Theme.Button(Tone.Green, 328, 92,
                    Theme.Icon("icon_shop", 52), Theme.Text("TXT_BOX_MORE", 30))).At(0, -456));
    }
}
