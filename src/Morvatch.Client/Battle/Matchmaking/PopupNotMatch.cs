/*
 * Tells the player which cards of the deck an arena refuses, then sends the player to the home
 * scene. Build creates the controls, and initPopup must follow it before any showing, as it wires
 * both buttons and stores the scene that leaving needs. ShowPopup picks the text and the cards for
 * the arena. Either button runs close, which covers the screen and leaves the scene change to
 * closeSel.
 */
namespace Morvatch.Client.Battle.Matchmaking;

/// <summary>Says why an arena has refused the deck, and leads to the hero list to mend it.</summary>
public sealed class PopupNotMatch : Popup
{
    private const float LeaveDelay = 0.01f;
    private const int CardsInRow = 5;

    private MatchSceneScript matchSceneScript = null!;
    private AllSound allSound = null!;
    private Button BtnOk = null!, BtnClose = null!;
    private Label TxtDesc = null!;
    private Node cardListParent = null!;

    public void initPopup(MatchSceneScript _matchSceneScript, AllSound _allSound)
    {
        matchSceneScript = _matchSceneScript;
        allSound = _allSound;
        BtnOk.AddListener(nameof(pressBtnClose), Node);
        BtnClose.AddListener(nameof(pressBtnClose), Node);
    }

    public void ShowPopup(int arena_id)
    {
        bool isBoss = Globals.isBossArena(arena_id);
        bool isIncomplete = !isBoss && CurrentUser.deckCard1.Contains(0);
        TxtDesc.Showing(isIncomplete ? "TXT_POPUP_MATCH_DESC1" : "TXT_POPUP_MATCH_DESC");

        // The boss case comes first, so an empty slot (0) in the deck is not looked at there. An
        // incomplete deck lists no cards, as its text says enough. With seven refused cards, Chunk
        // makes a row of five and a row of two.
        IEnumerable<int> refused = isBoss ? CurrentScene.boss_chars : isIncomplete ? [] : NotAdmittedTo(arena_id);
        cardListParent.DestroyChildren();
        foreach (int[] row in refused.Chunk(CardsInRow))
            cardListParent.Append(Theme.Row(10, [.. row.Select(Thumbnail)]));
        cardListParent.SetActive(cardListParent.Children.Count > 0);

        allSound.playSoundEffect("refused");
        Appear();
        HoldOffPresses();
    }

    public void pressBtnClose() => close();

    /// <summary>The pop-up stays until the home scene replaces it.</summary>
    public override void close()
    {
        matchSceneScript.loadingLayer.show();
        CallLater(nameof(closeSel), LeaveDelay);
    }

    protected override Node Build() =>
        Theme.Dialog("TXT_POPUP_MATCH_TITLE",
            Node.With(new MascotSign("mascot_thinking", "icon_warning", Palette.Gold)),
            TxtDesc = Theme.Body(""),
            cardListParent = Theme.Column(10),
            BtnOk = Theme.Button("TXT_OK", Tone.Yellow)).Closable(out BtnClose);

    /// <summary>
    /// A card is admitted if any arena numbered up to this one lists it: arena 3 also takes the
    /// cards of arenas 1 and 2.
    /// </summary>
    private static IEnumerable<int> NotAdmittedTo(int arenaId) =>
        CurrentUser.deckCard1.Where(id =>
            !CurrentUser.arenaLists.Exists(arena => arena.Number <= arenaId && arena.isAvaibleCard(id)));

    private static Node Thumbnail(int cardId)
    {
        ArenaListCard card = Node.With(new ArenaListCard(width: 108));
        card.setCard(cardId, forceHover: false);
        return card;
    }

    private void closeSel()
    {
        // Set before the load, so that the flag already stands when the home scene starts. Without
        // a controller it is skipped and the scene loads all the same.
        MyBasicLogicController.Instance?.ReturnToCharacterListScreen = true;
        matchSceneScript.SceneLoad(SceneNames.Home);
    }
}
