namespace Morvatch.Client.Home.Pages;

/// <summary>The portrait of the deck's first hero, which stands for the player.</summary>
public sealed class LeadHero : DeckWatcher
{
    private Image portrait = null!;

    protected override void Redraw()
    {
        int lead = CurrentUser.deckCard1.Find(id => id > 0);
        portrait.Sprite = Theme.Sprite(lead > 0 ? CardArt.PictureOf(lead) : "icon_person");
    }

    protected override Node Build() => portrait = Theme.Icon("", 76);
}
