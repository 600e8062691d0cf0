namespace Morvatch.Client.Battle.Results;

/// <summary>One reward: its picture in a glow, over its amount or name. It starts hidden.</summary>
public sealed class RewardTile(string sprite, Color light) : View
{
    private const float Width = 150, Height = 200, PictureSize = 146;

    public Image Picture { get; private set; } = null!;

    public Label Label { get; private set; } = null!;

    public static RewardTile Coins() => Node.With(new RewardTile("coins3", Palette.Gold)).Hidden();

    public static RewardTile Gems() => Node.With(new RewardTile("gems2", Palette.Gem)).Hidden();

    public static RewardTile Of(string sprite = "") => Node.With(new RewardTile(sprite, Palette.Own)).Hidden();

    public RewardTile WithAmount(long amount) => With("+" + Globals.FormatCoins(amount));

    public RewardTile WithCard(int cardId, int count) => With($"X{count}", CardArt.PictureOf(cardId));

    public RewardTile With(string text, string? newSprite = null)
    {
        Label.Text = text;
        if (newSprite is not null)
            Picture.Sprite = ResourceUI.getResourceSprite(newSprite);
        return this;
    }

    /// <summary>Pops up in a burst of sparks.</summary>
    public void Reveal()
    {
        SetActive(true);
        Node.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        ParticleEmitter.Spawn("reward_burst", Node, Picture.Node.Position);
    }

    protected override Node Build() =>
        Theme.Box(Width, Height,
            Theme.Glow(230, light.WithAlpha(0.45f)).At(0, 22),
            Picture = Theme.Picture(sprite).Sized(PictureSize).At(0, 22),
            // No wider than the picture: a long name takes two smaller lines rather than reach over the tile's edges.
            Label = Theme.Value(32).Sized(PictureSize, 56).At(0, -80));
}
