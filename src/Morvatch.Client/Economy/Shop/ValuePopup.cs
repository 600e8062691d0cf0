namespace Morvatch.Client.Economy.Shop;

/// <summary>A small window that grows to show one changed value. Its owner activates it before showing it.</summary>
public abstract class ValuePopup : View
{
    private const float ScaleTime = 0.2f;
    private const float BackdropOpacity = 0.35f;
    private const float Width = 460;

    private Node ScaleObject = null!;
    private Fill baseImageObject = null!;
    private AllSound allSound = null!;

    public Button BtnClose { get; private set; } = null!;

    public void initPopup(AllSound allSound)
    {
        this.allSound = allSound;
        ScaleObject.Scale = Vector2.Zero;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
    }

    public void ShowPopup()
    {
        StopMotion();
        allSound.playSoundEffect("popup_open");
        ScaleObject.ScaleTo(1, ScaleTime);
        Node.TweenValue(0, BackdropOpacity, ScaleTime, changeImageColor);
    }

    public void pressBtnClose() => close();

    public void close()
    {
        StopMotion();
        changeImageColor(0);
        ScaleObject.ScaleTo(0, ScaleTime).Then(ClosePopupEnd);
    }

    /// <summary>The label that tells by how much.</summary>
    protected Label Value { get; } = Theme.Value(56);

    /// <summary>The ribbon's text, which says what the value is of.</summary>
    protected Label Title { get; } = Theme.Value(38);

    /// <summary>The key of the ribbon's text; without one, the owner writes it.</summary>
    protected virtual string TitleKey => "";

    /// <summary>The picture of what has changed.</summary>
    protected abstract Node BuildPrize();

    protected override Node Build() =>
        baseImageObject = Node.With<Fill>().Tinted(Color.Black.WithAlpha(0)).FullScreen().Blocking().Holding(
            ScaleObject = Theme.Panel(Width, 600,
                Theme.Showcase(BuildPrize(), 300, Width - 40).At(0, 90),
                Value.Within(Width - 60).At(0, -112),
                BtnClose = Theme.Button("TXT_OK", Tone.Blue).Tagged(BackKey.Tag).At(0, -214),
                Theme.Picture("ui_ribbon").Sized(Width - 40, 86).At(0, 300)
                    .Holding(Title.Showing(TitleKey).Sized(Width - 130, 54).At(0, 4))));

    private void StopMotion()
    {
        Node.StopTweens();
        ScaleObject.StopTweens();
    }

    private void changeImageColor(float alpha) => baseImageObject.Alpha = alpha;

    private void ClosePopupEnd() => SetActive(false);
}
