namespace Morvatch.Client.Battle.Hud;

/// <summary>A player's name over their clan's flag and their trophies. Its node is the middle of its left edge.</summary>
public sealed class PlayerPlate(float width) : View
{
    private Image flag = null!;

    public Label Name { get; private set; } = null!;

    public Amount Trophies { get; private set; } = null!;

    /// <param name="elo">The trophies, or none for a side that has none: then they are not shown at all.</param>
    public void Show(string nick, long? elo, int clanFlag)
    {
        Name.Text = nick;
        Trophies.SetActive(elo is not null);
        Trophies.Text = $"{elo}";
        flag.Sprite = ResourceUI.getResourceSprite(ClanArt.FlagOf(clanFlag));
    }

    protected override Node Build()
    {
        Trophies = Theme.Amount("icon_trophy", 25).Pivoted(0, 0.5f).At(50, -22);
        Trophies.Label.Color = Palette.Gold;
        return new Node("Player",
            Name = Theme.Value(30).Left().Within(width).At(0, 24),
            flag = Theme.Picture().Sized(40, 46).At(20, -22),
            Trophies);
    }
}
