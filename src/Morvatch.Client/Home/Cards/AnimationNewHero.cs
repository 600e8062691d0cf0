namespace Morvatch.Client.Home.Cards;

/// <summary>Lets the animation on its node hide itself when it ends.</summary>
public sealed class AnimationNewHero : Component
{
    public void Deactive() => SetActive(false);
}
