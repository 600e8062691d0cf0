/*
 * Gives the rows of quests and achievements one layout and one way to fill it. Build places the
 * shared parts and asks the subclass for the footer; later the subclass's ShowRecord calls
 * ShowTask and ShowProgress. A press on the claim button comes to pressClaim here, which ends in
 * the subclass's SendClaim, since only the subclass knows which values identify its record.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Progression.Goals;

/// <summary>What the rows of quests and achievements share: the task, its progress, its prize and the claim button.</summary>
public abstract class GoalRow<TRecord, TOwner> : ListRow<TRecord, TOwner>
    where TOwner : RingScreen
{
    public const float Height = 196;

    protected const string DailyBackground = "quest_daily_bg", WeeklyBackground = "quest_weekly_bg";

    /// <summary>
    /// TextX is the left edge of the texts. The bar is placed by its centre instead, so Build adds
    /// half of TextWidth to line it up: -196 + 174 = -22.
    /// </summary>
    private const float TextX = -196, TextWidth = 348;

    private Image emblem = null!;
    private Label title = null!;
    private Node done = null!;

    public Image bg_img { get; private set; } = null!;
    public Label Name { get; private set; } = null!;
    public Button BtnClaim { get; private set; } = null!;
    public ProgressBar ProgressObject { get; private set; } = null!;
    public Amount GoldObject { get; private set; } = null!;
    public Amount GemObject { get; private set; } = null!;

    /// <summary>Stands where the claim button will be.</summary>
    public Node MNull { get; private set; } = null!;

    /// <summary>
    /// The button's position is read before the claim is sent, because the answer may redraw or
    /// drop the row.
    /// </summary>
    public void pressClaim()
    {
        Owner.homeSceneScript.AddGoldCollect(BtnClaim.Node.WorldPosition);
        Owner.homeSceneScript.AddGemCollect(BtnClaim.Node.WorldPosition);
        SendClaim();
    }

    protected abstract void SendClaim();

    /// <summary>The row's last line, which begins at its node.</summary>
    protected abstract LineLayout BuildFooter();

    /// <summary>
    /// The label called Name takes the description, while the task's name goes to title. A prize of
    /// 0 hides its own line.
    /// </summary>
    protected void ShowTask(Sprite? icon, string name, string description, int gold, int gems)
    {
        (emblem.Sprite, title.Text, Name.Text) = (icon, name, description);
        GoldObject.ShowPrize(gold);
        GemObject.ShowPrize(gems);
        BtnClaim.AddListener(nameof(pressClaim), Node);
    }

    /// <summary>
    /// The claim button shares its place with MNull, and the done line shares its place with the
    /// bar, so each pair is switched in opposite directions. The flag alone decides, not the
    /// numbers: a goal at 10 of 10 that isn't claimable still shows its bar. A claimable row also
    /// ignores the background it is given.
    /// </summary>
    protected void ShowProgress(int progress, int target, bool isClaimable, string background)
    {
        bg_img.Sprite = ResourceUI.getResourceSprite(isClaimable ? "quest_bg_ready" : background);
        BtnClaim.SetActive(isClaimable);
        done.SetActive(isClaimable);
        MNull.SetActive(!isClaimable);
        ProgressObject.SetActive(!isClaimable);
        ProgressObject.Show(progress, target);
    }

    /// <summary>
    /// Arguments are evaluated in order and bg_img is assigned last, so BuildFooter runs when the
    /// emblem, texts and bar exist but the prizes, claim button and background don't. A footer must
    /// not reach for those.
    /// </summary>
    protected override Node Build()
    {
        Node.Sized(Theme.ContentWidth, Height);
        return bg_img = Theme.Picture(DailyBackground).Sized(Theme.ContentWidth, Height).Holding(
            Theme.Well(108, 148, emblem = Theme.Picture().Sized(88)).At(-262, 4),
            title = Theme.Value(28).Left().Within(TextWidth).At(TextX, 64),
            Name = Theme.Note(22).Left().Sized(TextWidth, 48).At(TextX, 26),
            ProgressObject = Theme.Bar(TextWidth, 34, Tone.Blue).At(TextX + TextWidth / 2, -16),
            done = Theme.Row(8, Theme.Icon("icon_check", 36), Theme.Text("TXT_GOAL_DONE", 24).Tinted(Palette.Good))
                .Pivoted(0, 0.5f).At(TextX, -16),
            BuildFooter().Pivoted(0, 0.5f).At(TextX, -57),
            Theme.Column(2, GoldObject = Theme.Amount("icon_coin", 26), GemObject = Theme.Amount("icon_gem", 26)).At(242, 42),
            BtnClaim = Theme.Button("TXT_CLAIM", Tone.Green, 152, 72).At(242, -40),
            MNull = Theme.Well(148, 62, Theme.Icon("icon_lock", 40).Faded(0.6f)).At(242, -38));
    }
}
