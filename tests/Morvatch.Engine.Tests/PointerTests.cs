/*
 * Checks which nodes the pointer reaches, both for pressing and dragging and for a plain ray cast.
 * Open loads a tree as a scene and steps once, so that it is in place before the pointer is used;
 * a Listener writes each event as a word.
 */
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Scenes;

namespace Morvatch.Engine.Tests;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly List<string> heard = [];

    /// <summary>
    /// The node reaches 50 from the middle. At 30 the pointer is still over it but has moved far
    /// enough for a drag, which rules out a click; at 200 it also leaves. The full-screen parent
    /// writes to a list nobody reads.
    /// </summary>
    [Theory]
    [InlineData(0, "enter down up click")]
    [InlineData(30, "enter down begin drag up end")]
    [InlineData(200, "enter down exit begin drag up end")]
    public void EventsGoToThePressedNodeAlone(float distance, string expected)
    {
        Open(Node.With(new Listener([])).FullScreen().Holding(Node.With(new Listener(heard)).Sized(100)));

        // All between two frames, as a quick hand or a slow machine gives them.
        Stage.Pointer.Report(Middle, isDown: true);
        Stage.Pointer.Report(Middle + new Vector2(distance, 0), isDown: false);
        Run(0.1f);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ARayCastFollowsDrawOrderClipsAndTheCamera()
    {
        // The camera is turned by 180 degrees, so the board at -200 appears at +200, while the hud
        // turns with the camera and stays at +200.
        Camera camera = Node.With<Camera>(new Node("hud").At(200, 0).Sized(100).Blocking()).Turned(180);
        Open(new Node("",
            new Node("raised").FullScreen().Blocking().InOrder(1),
            new Node("board").At(-200, 0).Sized(100).Blocking(),
            new Node("", new Node("clipped").FullScreen().Blocking()).Sized(50).Clipping(),
            camera));

        Assert.Equal(["raised", "hud", "board"], Stage.Pointer.RayCast(Middle + new Vector2(200, 0)).Select(node => node.Name));
        // The clipped node fills the screen but can be hit only within its parent's box of 50,
        // thus here and not at 200.
        Assert.Equal(["raised", "clipped"], Stage.Pointer.RayCast(Middle).Select(node => node.Name));
    }

    private void Open(Node tree)
    {
        Stage.Scenes.Register("scene", () => tree);
        Stage.Scenes.Load("scene");
        Step();
    }

    private sealed class Listener(List<string> heard) : Component, IPointerHandler
    {
        public void OnPointerEnter(PointerEvent e) => heard.Add("enter");

        public void OnPointerExit(PointerEvent e) => heard.Add("exit");

        public void OnPointerDown(PointerEvent e) => heard.Add("down");

        public void OnBeginDrag(PointerEvent e) => heard.Add("begin");

        public void OnDrag(PointerEvent e) => heard.Add("drag");

        public void OnPointerUp(PointerEvent e) => heard.Add("up");

        public void OnPointerClick(PointerEvent e) => heard.Add("click");

        public void OnEndDrag(PointerEvent e) => heard.Add("end");
    }
}
