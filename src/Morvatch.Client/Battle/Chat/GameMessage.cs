/*
 * Plays queued phrases as a speech bubble, one after another. addGameQueue only stores an id;
 * OnFrame takes the next one when no bubble is up, fills in face and text and starts the growth.
 * Tweens carry on from there: CloseGameMessage shrinks the bubble after the reading time, and
 * EndCloseGameMessage clears isShowMessage, which lets a later frame take the next id.
 */
namespace Morvatch.Client.Battle.Chat;

/// <summary>One side's speech bubble. It shows its phrases one at a time, in the order of their arrival.</summary>
public sealed class GameMessage(bool isOwn) : View
{
    private const float OpenScale = 0.666f;
    private const float ScaleTime = 0.2f;
    private const float ReadingTime = 1.5f;

    private readonly Queue<int> receiveGameQueue = [];
    private Node baseObject = null!;
    private Image face = null!;

    public Label txtMess { get; private set; } = null!;

    public bool isShowMessage { get; private set; }

    public void addGameQueue(int messid) => receiveGameQueue.Enqueue(messid);

    protected override void OnFrame()
    {
        // The flag is tested first, so an id that arrives while a bubble is up stays in the queue
        // instead of being taken out and lost.
        if (isShowMessage || !receiveGameQueue.TryDequeue(out int id))
            return;

        isShowMessage = true;
        txtMess.Text = Globals.getGameMessage(id);
        face.Sprite = ChatPhrases.FaceOf(id) is { Length: > 0 } name ? Theme.Sprite(name) : null;
        Node.GetAbove<BaseMonoScript>()?.allSound.playSoundEffect("chat_message");
        baseObject.ScaleTo(OpenScale, ScaleTime).Then(CloseGameMessage);
    }

    /// <summary>The bubble grows from the tip of its tail, which points at its side's panel.</summary>
    protected override Node Build()
    {
        // Mirrors the layout for the rival: the bubble's root sits at y -462 for the own side and
        // at 462 for the other. Only the picture is flipped by its scale; the words are a separate
        // node, which keeps them upright.
        float towardsBoard = isOwn ? 1 : -1;
        Image bubble = Theme.Picture("chat_bubble").At(200, 108 * towardsBoard);
        bubble.Node.Scale = new Vector2(1, towardsBoard);
        Node words = new Node("Words",
            face = Theme.Picture().Sized(136).At(-206, 2),
            txtMess = Theme.Note(44).Tinted(Palette.Ink).Sized(400, 120).At(64, 0)).At(200, 126 * towardsBoard);
        txtMess.Style = txtMess.Style with { Weight = TextWeight.Heavy };
        baseObject = new Node("Bubble", bubble, words) { SortingLayer = SortingLayers.Hud };
        return baseObject.At(-230, -462 * towardsBoard).Scaled(0).InOrder(6);
    }

    /// <summary>
    /// With the growth before it, one phrase holds the flag for 0.2 + 1.5 + 0.2 = 1.9.
    /// </summary>
    private void CloseGameMessage() => baseObject.ScaleTo(0, ScaleTime).After(ReadingTime).Then(EndCloseGameMessage);

    private void EndCloseGameMessage() => isShowMessage = false;
}
