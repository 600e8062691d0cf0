namespace Morvatch.Client.Battle.Hud;

/// <summary>The hints of the tutorial battles: a sentence and a hand that shows the move. They start hidden.</summary>
public static class Hints
{
    private const float HandSize = 110;

    public static Node Drag(string key) =>
        new Node("Hint", Sentence(key).At(0, 150), Hand(new Bob(new Vector2(170, 0), period: 2.4f)).At(0, -40)).Hidden();

    public static Node Tap(string key, float x, float y) =>
        new Node("Hint", Sentence(key).At(0, -380), Hand(new Bob(new Vector2(0, 12), period: 0.8f)).At(x, y + 44).Turned(180)).Hidden();

    private static Image Sentence(string key) => Theme.Panel(540, 104, Theme.Text(key, 27).Sized(490, 76).At(0, 3));

    private static Image Hand(Bob motion) => Theme.Picture("icon_hand").Scaled(HandSize / 96).Carrying(motion);
}
