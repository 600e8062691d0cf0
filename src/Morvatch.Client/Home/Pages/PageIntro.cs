/*
 * Restarts the entrance at each call of Play: every child drops to scale 0.8 and no opacity, then
 * grows and fades in 0.06 seconds after the one before, so the fourth starts at 0.18.
 */
namespace Morvatch.Client.Home.Pages;

/// <summary>Pops the children of its node in, one after another.</summary>
public sealed class PageIntro : Component
{
    private const float Stagger = 0.06f;
    private const float PopTime = 0.3f;
    private const float StartScale = 0.8f;

    public void Play()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node child = Node.Children[i];
            // Tweens left from an earlier Play would otherwise go on changing the values reset
            // below.
            child.StopTweens();
            child.Scaled(StartScale).Faded(0);
            child.ScaleTo(1, PopTime).Eased(Ease.OutBack).After(i * Stagger);
            child.FadeTo(1, PopTime).After(i * Stagger);
        }
    }
}
