namespace Morvatch.Client.Battle.Hud;

/// <summary>The hints of the tutorial battles: a sentence and a hand that shows the move. They start hidden.</summary>
public static class Hints
{
    private const float SentenceY = -398;
    private const float HandTilt = 35;

    public static Node Drag(string key) =>
        new Node("Hint", Sentence(key), Hand(new Bob(new Vector2(170, 0), period: 2.4f)).At(0, -44)).Hidden();

    public static Node Tap(string key, float x, float y) =>
        new Node("Hint", Sentence(key), Hand(new Bob(new Vector2(6, -9), period: 0.8f)).At(x, y).Turned(HandTilt)).Hidden();

    private static Image Sentence(string key) =>
        Theme.Panel(640, 92, Theme.Text(key, 26).Sized(596, 68).At(0, 3)).At(0, SentenceY);

    private static Image Hand(Bob motion) => Theme.Picture("icon_hand").Carrying(motion);
}
