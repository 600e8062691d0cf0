/*
 * Offers one button per chat phrase and passes the chosen id to the battle controller. initPopup
 * has to run before the first ShowPopup, because it supplies the controller and the sounds and
 * wires the buttons. ShowPopup slides the panel in; a pick goes through Say, which sends the
 * phrase and closes, while a press on the backdrop closes without sending. isOpen is true only
 * between opening and the start of closing, and the node is switched off once the slide out has
 * ended.
 */
namespace Morvatch.Client.Battle.Chat;

/// <summary>The phrases that can be sent to the rival, on a panel that slides in beside the board.</summary>
public sealed class PopupGameMessage : View
{
    /// <summary>
    /// Phrases 5 and 6 raise the event; 1 to 4 do not.
    /// </summary>
    private const int FirstQuestPhrase = 5;
    private const float SlideTime = 0.2f;

    /// <summary>
    /// The place of the open panel; endPos is where it waits before opening and goes on closing.
    /// </summary>
    private static readonly Vector2 startPos = Screen.Px(-128, 104);
    private static readonly Vector2 endPos = Screen.Px(-600, 104);

    private BaseGameScript baseGame = null!;
    private AllSound allSound = null!;
    private Node basePopup = null!;
    private ButtonController btnClose = null!;
    private Button[] phrases = [];
    private bool isOpen;

    /// <summary>The player has sent one of the last two phrases, which a quest asks for.</summary>
    public static event Action? UseAnTermDuringBattle;

    public void initPopup(BaseGameScript baseGame, AllSound allSound)
    {
        this.baseGame = baseGame;
        this.allSound = allSound;
        btnClose.AddListener(nameof(ClosePopup), Node);
        string[] handlers =
            [nameof(pressM1), nameof(pressM2), nameof(pressM3), nameof(pressM4), nameof(pressM5), nameof(pressM6)];
        // Pairs by position, so the first button gets pressM1. Zip stops at the shorter list: a
        // seventh phrase would get a button that does nothing until a handler is added here.
        foreach ((Button phrase, string handler) in phrases.Zip(handlers))
            phrase.AddListener(handler, Node);
    }

    public void ShowPopup()
    {
        isOpen = true;
        allSound.playSoundEffect("popup_open");
        SetActive(true);
        SlideTo(startPos);
    }

    public void pressM1() => Say(1);

    public void pressM2() => Say(2);

    public void pressM3() => Say(3);

    public void pressM4() => Say(4);

    public void pressM5() => Say(5);

    public void pressM6() => Say(6);

    public void ClosePopup() => close();

    public void close()
    {
        // Cleared before the slide begins, not at its end, so that Say already turns presses away
        // while the panel is still visible.
        isOpen = false;
        SlideTo(endPos).Then(ClosePopupEnd);
    }

    protected override void OnAttach()
    {
        Node.Hidden().SortingLayer = SortingLayers.Popups;
        base.OnAttach();
    }

    protected override Node Build()
    {
        phrases = [.. Enumerable.Range(1, ChatPhrases.Count).Select(PhraseButton)];
        basePopup = Theme.Panel(440, 600, Theme.Column(8, [.. phrases.Select(phrase => phrase.Node)]).At(0, 2)).Blocking();
        basePopup.Position = endPos;
        // The close button covers the whole screen and comes before the panel, which blocks
        // presses, so only a press beside the panel reaches it.
        return new Node("Chat", btnClose = Theme.Pressable(Screen.Width, Screen.Height).Tagged(BackKey.Tag), basePopup);
    }

    private static Button PhraseButton(int id)
    {
        Button button = Theme.Button(Tone.Violet, 396, 86).Named($"m{id}");
        button.Face.Holding(
            Theme.Icon(ChatPhrases.FaceOf(id), 92).At(-146, 8),
            Theme.Value(28, Globals.getGameMessage(id)).Left().Within(270).At(-92, 6));
        return button;
    }

    /// <summary>A second press while the panel slides away would get round the wait between phrases.</summary>
    private void Say(int id)
    {
        if (!isOpen)
            return;

        baseGame.sendGameMessage(id);
        if (id >= FirstQuestPhrase)
            Guard.Run(UseAnTermDuringBattle);
        close();
    }

    private Tween SlideTo(Vector2 place)
    {
        // Drops a slide still under way, so that opening during a close does not leave two tweens
        // pulling the panel to different places.
        basePopup.StopTweens();
        return basePopup.MoveTo(place, SlideTime);
    }

    private void ClosePopupEnd() => SetActive(false);
}
