/*
 * Draws one place of the elo ranking. Build makes the nodes, and ShowRecord fills them from Record
 * and compares its u with CurrentUser.PlayerID to find the player's own row.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Info;

/// <summary>A place in the ranking. The player's own is green, and the first three wear medals.</summary>
public sealed class LeaderBoardListItem : ListRow<LeaderBoardListDM, HomeSceneScript>
{
    /// <summary>
    /// The list adds 3 to this for its row distance.
    /// </summary>
    public const float Height = 92;

    private const int Medals = 3;

    private static readonly Color OwnColor = Color.Hex(0x3aee06);

    private Image medal = null!;

    public Image leaderBoardBg { get; private set; } = null!;
    public Label txtCounter { get; private set; } = null!;
    public Label txtName { get; private set; } = null!;
    public Amount txtElo { get; private set; } = null!;

    protected override void ShowRecord()
    {
        txtCounter.Text = $"{Record.c}.";
        txtName.Text = Record.n;
        txtElo.Text = $"{Record.el}";
        bool isOwn = Record.u == CurrentUser.PlayerID;
        // Background and colour are both set for either outcome, so a row reused for another
        // player does not stay green.
        leaderBoardBg.Sprite = Theme.Sprite(isOwn ? "leaderboard_row_own" : "leaderboard_row");
        leaderBoardBg.Color = isOwn ? OwnColor : Color.White;
        // Rank 2 takes medal_rank2. Rank 4 gets null, which also removes a medal left from the
        // row's earlier record.
        medal.Sprite = Record.c is >= 1 and <= Medals ? ResourceUI.getResourceSprite($"medal_rank{Record.c}") : null;
    }

    protected override Node Build() => leaderBoardBg = Theme.Picture().Sized(Theme.ContentWidth, Height).Holding(
        medal = Theme.Picture().Sized(74).At(-276, 3),
        txtCounter = Theme.Value(26).Within(88).At(-274, 2),
        txtName = Theme.Value(29).Left().Within(370).At(-216, 3),
        Theme.Pill(150, 54, Palette.Ink.WithAlpha(0.55f), txtElo = Theme.Amount("icon_trophy", 26)).At(242, 3));
}
