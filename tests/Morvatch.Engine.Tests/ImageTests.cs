/*
 * Checks that an image names the picture of its successor sprite before it has to draw it. The one
 * theory draws the same node twice: first with the successor still waiting, then with it moved
 * into the sprite's place, and compares what the first draw list foresaw with the quad in the
 * second.
 */
using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Widgets;

namespace Morvatch.Engine.Tests;

public sealed class ImageTests : StageTest
{
    /// <summary>
    /// The view boxes differ by a factor of two, so a zoom worked out from the wrong sprite shows:
    /// a box 88 wide is 2.2 times card but only 1.1 times card-grey.
    /// </summary>
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="card" viewBox="0 0 40 50"/>
          <symbol id="card-grey" viewBox="0 0 80 100"/>
        </svg>
        """;

    private static readonly SpriteLibrary Sprites = new([new ContentFile("Art/sheet.svg", Sheet)]);

    [Theory]
    [InlineData(88, 110)]
    [InlineData(0, 0)]
    public void ASuccessorIsKeptReadyAtTheZoomItWillBeDrawnAt(float width, float height)
    {
        Image image = Node.With(new Image { Sprite = Sprites.Named("card"), Successor = Sprites.Named("card-grey") })
            .Sized(width, height);
        image.Node.KeepAcrossScenes();
        // The scale makes the zoom depend on the node's place in the stage as well as on its box.
        image.Node.Scale = new Vector2(1.5f);

        var before = new DrawList();
        Stage.Draw(before);
        (Picture ahead, float zoom) = Assert.Single(before.Foreseen.ToArray());

        (image.Sprite, image.Successor) = (image.Successor, null);
        var after = new DrawList();
        Stage.Draw(after);
        Quad drawn = Assert.Single(after.Quads.ToArray());

        // The same picture object is required, since an equal copy would not have been made ready.
        Assert.Same(drawn.Picture, ahead);
        Assert.Equal(drawn.Zoom, zoom, tolerance: 1e-5f);
        Assert.Empty(after.Foreseen.ToArray());
    }
}
