/*
 * Shows one contender of the coming match on a plate that starts a full screen width off its
 * place, the player's to the left and the rival's to the right. Show fills it in, and SlideIn
 * brings it home.
 */
namespace Morvatch.Client.Battle.Matchmaking;

/// <summary>A player's flag, name and elo on their side's colour. It waits beside the screen until it slides in.</summary>
public sealed class ContenderPlate(bool isOwn) : View
{
    private const float SlideTime = 0.3f;

    private Node plate = null!;
    private Image flag = null!;
    private Label playerName = null!;
    private Amount elo = null!;

    public void Show(string name, string eloText, int clanFlag)
    {
        playerName.Text = name;
        elo.Text = eloText;
        flag.Sprite = ResourceUI.getResourceSprite(ClanArt.FlagOf(clanFlag));
    }

    /// <summary>
    /// Zero is the place that the host gave the view, as only the plate inside it moves. The tween
    /// is returned so that a caller can go on when the plate has arrived, as the rival's cards do.
    /// </summary>
    public Tween SlideIn() => plate.MoveTo(Vector2.Zero, SlideTime);

    protected override Node Build() =>
        plate = Theme.Picture(isOwn ? "match_plate_blue" : "match_plate_red").Sized(Theme.ContentWidth, 124)
            .At(isOwn ? -Screen.Width : Screen.Width, 0).Holding(
                flag = Theme.Picture().Sized(72, 84).At(-276, 3),
                playerName = Theme.Value(40).Left().Within(350).At(-222, 4),
                Theme.Pill(170, 62, Palette.Ink.WithAlpha(0.55f), elo = Theme.Amount("icon_trophy", 30)).At(228, 3));
}
