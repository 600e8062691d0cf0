namespace Morvatch.Client.Core.Scenes;

/// <summary>The thumbnail of a card that an arena unlocks.</summary>
/// <param name="width">In design pixels.</param>
public sealed class ArenaListCard(float width = 88) : View
{
    private const float HeightToWidth = 1.25f;

    public Image cardImage { get; private set; } = null!;

    /// <summary>The card looks locked unless the player owns it, and with <paramref name="forceHover"/> even then.</summary>
    public void setCard(int idd, bool forceHover)
    {
        bool looksOwned = !forceHover && CurrentUser.isMyCard(idd);
        cardImage.Sprite = ResourceUI.getResourceSprite(CardArt.PictureOf(idd, isGreyed: !looksOwned));
    }

    protected override Node Build() => cardImage = Theme.Picture().Sized(width, width * HeightToWidth);
}
