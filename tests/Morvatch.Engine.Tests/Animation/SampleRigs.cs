/*
 * Builds rig libraries in memory from a constant sheet and a constant rig file. With adds a second
 * file, more.rig, whose text a test can break, and Named looks up a rig with that file left empty.
 */
using Morvatch.Engine.Animation;
using Morvatch.Engine.Art;
using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Tests.Animation;

/// <summary>Two small figures from one template: the owl has a hat, which a hop doubles, and shut eyes of its own.</summary>
internal static class SampleRigs
{
    /// <summary>
    /// The symbols have no shapes, since the tests use just their names, sizes and pivots.
    /// </summary>
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="cat-eyes" viewBox="0 0 40 40" data-pivot="10 30"/>
          <symbol id="owl-eyes" viewBox="0 0 40 40"/>
          <symbol id="owl-hat" viewBox="0 0 40 40"/>
          <symbol id="owl-eyes-shut" viewBox="0 0 40 40"/>
          <symbol id="any-eyes-shut" viewBox="0 0 40 40"/>
        </svg>
        """;

    /// <summary>
    /// RigTests and AnimatorTests count on these numbers. Keys read as time:value, so "root y
    /// 1:-40/linear" gets to -40 after one second, and "-hat" takes the root's turn with its sign
    /// reversed.
    /// </summary>
    private const string Rigs = """
        template beast
          scale .5
          sprites Art/any-
          piece root at 0 100
          piece eyes in root
          piece hat in root
          state Idle 2 loop
            eyes show 1:shut 1.5:rest
          state Hop 1 then Idle
            root y 1:-40/linear
            root,-hat turn 20
          state Fall 1 hold
            root alpha 1:.25
          state Leap : Hop
        rig cat : beast
          sprites Art/cat-
        rig owl : beast
          sprites Art/owl-
          state Hop
            root y 1:-80/linear
            hat scale 2
        """;

    public static RigLibrary With(string more) =>
        new([new ContentFile("good.rig", Rigs), new ContentFile("more.rig", more)],
            new SpriteLibrary([new ContentFile("Art/sheet.svg", Sheet)]));

    public static Rig Named(string name) => With("").Find(name)!;
}
