/*
 * Shows one team of a finished match on a plate that glides in from the left for the own team and
 * from the right for the other. The plate must be built before Show fills it, and it must stand at
 * its final place before SlideIn is called.
 */
namespace Morvatch.Client.Battle.Results;

/// <summary>One side of a finished match: flag, name and heroes. The winner wears a crown.</summary>
public sealed class TeamPlate(bool isOwn) : View
{
    private Image flag = null!;
    private Label playerName = null!;
    private Node portraits = null!;
    private Node crown = null!;

    public void Show(string name, int clanFlag, IEnumerable<int> cardIds, bool hasWon, bool isGreyed)
    {
        playerName.Text = name;
        flag.Sprite = ResourceUI.getResourceSprite(ClanArt.FlagOf(clanFlag));
        crown.SetActive(hasWon);
        // Portraits are added to the row without emptying it, so a second call would put its
        // heroes after the first ones.
        foreach (int id in cardIds)
            portraits.Append(Theme.Picture(CardArt.PictureOf(id, isGreyed)).Sized(80, 100));
    }

    /// <summary>Sweeps in from its own side of the screen.</summary>
    public void SlideIn(float delay)
    {
        // The resting place is read before X leaves the screen; read afterwards, it would be the
        // starting point itself.
        Vector2 place = Node.Position;
        Node.X = Screen.Px(isOwn ? -Screen.Width : Screen.Width);
        Node.MoveTo(place, 0.5f).After(delay);
    }

    protected override Node Build() =>
        Theme.Picture(isOwn ? "match_plate_blue" : "match_plate_red").Sized(Theme.ContentWidth, 140).Holding(
            flag = Theme.Picture().Sized(72, 84).At(-280, 3),
            playerName = Theme.Value(30).Left().Sized(200, 84).At(-232, 3),
            portraits = Theme.Row(6).Pivoted(1, 0.5f).At(316, 3),
            crown = Theme.Icon("icon_crown", 64).At(-306, 62).Turned(18));
}
