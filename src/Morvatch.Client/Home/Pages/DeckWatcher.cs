namespace Morvatch.Client.Home.Pages;

/// <summary>A view of the player's decks. It redraws on coming into sight, and when a deck arrives.</summary>
public abstract class DeckWatcher : View
{
    protected abstract void Redraw();

    protected override void OnEnable()
    {
        CurrentUser.DeckCardUpdated += OnDeckUpdated;
        Redraw();
    }

    protected override void OnDisable() => CurrentUser.DeckCardUpdated -= OnDeckUpdated;

    private void OnDeckUpdated(int mode) => Redraw();
}
