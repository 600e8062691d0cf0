/*
 * Configures the shared page scroller with fixed feel values and takes its left end from
 * MenuStartPosition.X.
 */
namespace Morvatch.Client.Ui;

/// <summary>The pager that sets itself up.</summary>
public sealed class FunFloatCenter()
    : PageScroller(new Feel(PointerFactor: 1, RubberBandPerUnit: 0.1f, GlideFrames: 5, FocusTime: 0.5f))
{
    protected override float LeftEnd => MenuStartPosition.X;

    protected override void OnStart() => SetUp();
}
