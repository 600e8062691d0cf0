/*
 * Builds the node tree of one chest slot and switches its ready look. Build creates the parts for
 * every state of the slot at once and keeps them in fields, with the parts that belong to a single
 * state hidden. A change of state is then a matter of showing and hiding, without building anew.
 * ShowReady works on those fields, so Build has to run first.
 */
namespace Morvatch.Client.Economy.Chests;

public sealed partial class ChestObject
{
    public const float Width = 216, Height = 398;

    /// <summary>
    /// The waiting tag, the unlock tag and the ready word share TagY, and the three buttons share
    /// ButtonY, so two parts from the same row would cover each other. A tag and a button can show
    /// together.
    /// </summary>
    private const float ButtonWidth = 196, ButtonHeight = 80, ButtonY = -142, TagY = -72, ChestY = 44;

    /// <summary>
    /// Null until Build assigns them, as are the public labels and buttons below, whatever their
    /// types say.
    /// </summary>
    private Image chestSlotBg = null!, chestImg = null!, btnOpenGem = null!;
    private Label title = null!, duration = null!;
    private Node UnlockObject = null!, OpenNowObject = null!, TimeObject = null!, AddSlotObj = null!;
    private Node emptyHint = null!, readyLight = null!, readyWord = null!;
    private Bob hop = null!;

    public Label TxtOpenTimeValue { get; private set; } = null!;

    public Label btnOpenValue { get; private set; } = null!;

    public Button BtnOpenNow { get; private set; } = null!;

    public Button BtnUnLockNow { get; private set; } = null!;

    public Button BtnAddSlot { get; private set; } = null!;

    /// <summary>
    /// The assignments inside the expression keep hold of parts while the tree is put together, and
    /// the root that is returned is chestSlotBg itself. The slot price is formatted here once, so a
    /// later change to it would not reach the label.
    /// </summary>
    protected override Node Build() =>
        chestSlotBg = Theme.Picture(PlainBackground).Sized(Width, Height).Holding(
            readyLight = Theme.Box(Width - 16, Height - 16, ParticleEmitter.Of("chest_light").Scaled(0.7f).At(0, ChestY))
                .Clipping().Hidden(),
            title = Theme.Value(23).Sized(Width - 28, 60).At(0, 156),
            chestImg = Theme.Picture().Sized(204).At(0, ChestY)
                .Carrying(hop = new Bob(new Vector2(0, 5), period: 0.9f, swell: 0.04f) { Enabled = false }),
            emptyHint = Theme.Caption("TXT_BOX_EMPTY_HINT").Sized(Width - 36, 110).At(0, -124).Hidden(),
            readyWord = Theme.Text("TXT_BOX_READY", 28).Within(ButtonWidth).Tinted(Palette.Gold).At(0, TagY).Hidden(),
            TimeObject = Tag("icon_hourglass", TxtOpenTimeValue = Theme.Value(26).Tinted(Palette.Gold)).Hidden(),
            UnlockObject = new Node(nameof(UnlockObject),
                Tag("icon_clock", duration = Theme.Value(24)),
                BtnUnLockNow = Theme.Button("TXT_BOX_UNLOCK", Tone.Blue, ButtonWidth, ButtonHeight).At(0, ButtonY)).Hidden(),
            OpenNowObject = new Node(nameof(OpenNowObject),
                // Closer together than on other buttons, as the word and the price share a narrow face.
                BtnOpenNow = Theme.Button(Tone.Green, ButtonWidth, ButtonHeight, spacing: 4,
                    Theme.Text("TXT_OPEN", 28),
                    btnOpenGem = Theme.Icon("icon_gem", 32),
                    btnOpenValue = Theme.Value(28)).At(0, ButtonY)).Hidden(),
            AddSlotObj = new Node(nameof(AddSlotObj),
                Theme.Icon("icon_lock", 84).At(0, ChestY - 16),
                BtnAddSlot = Theme.Button(Tone.Green, ButtonWidth, ButtonHeight,
                    Theme.Icon("icon_gem", 38),
                    Theme.Value(28, Globals.FormatCoins(IncreaseResponse.SlotPrice))).At(0, ButtonY)).Hidden());

    /// <summary>
    /// The label is passed in rather than made here, so that the caller can keep it in a field and
    /// change its text later.
    /// </summary>
    private static Node Tag(string icon, Label text) =>
        Theme.Pill(164, 40, Palette.Ink.WithAlpha(0.7f), Theme.Icon(icon, 42).At(-66, 1), text.Within(112).At(14, 1)).At(0, TagY);

    /// <summary>The tutorial's chest opens for nothing, so its button asks no price.</summary>
    private void ShowReady(bool isReady)
    {
        // A chest can be free without being ready: it then gets the yellow button without gem or
        // price, but no light, word or hop. OpenNowObject, which holds the button, is not shown or
        // hidden here.
        bool isFree = isReady || ChestScreen.OpensForFree;
        btnOpenGem.SetActive(!isFree);
        btnOpenValue.SetActive(!isFree);
        readyLight.SetActive(isReady);
        readyWord.SetActive(isReady);
        hop.Enabled = isReady;
        BtnOpenNow.Tone = isFree ? Tone.Yellow : Tone.Green;
    }
}
