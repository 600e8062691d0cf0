namespace Morvatch.Client.Core.Assets;

/// <summary>A scene's sound effects. Each gets a source of its own, so that they overlap freely.</summary>
public sealed class AllSound : Component
{
    private const int NewHeroSounds = 17;
    private const int ClickSounds = 2;

    private string tmpname = "";

    public void playSoundEffect(string name)
    {
        if (CurrentUser.isSound)
            playSoundEffect(name, isLoop: false);
    }

    /// <summary>Gives the source even when it stays silent. A loop counts as music, and the caller has to stop it.</summary>
    public AudioSource playSoundEffect(string name, bool isLoop)
    {
        AudioSource source = Node.Add(new AudioSource { Clip = ResourceUI.getAudioClip(name), Loop = isLoop });
        if (CurrentUser.isSound && (!isLoop || CurrentUser.isMusic))
            source.Play();
        return source;
    }

    /// <summary>Takes the place of a delayed effect that is still pending.</summary>
    public void playSoundEffectDelay(string name, float delay)
    {
        tmpname = name;
        playSoundEffectDelayCancel();
        CallLater(nameof(playSoundEffect), delay);
    }

    /// <summary>Plays the delayed effect.</summary>
    public void playSoundEffect()
    {
        if (tmpname != "")
            playSoundEffect(tmpname);
    }

    public void playSoundEffectDelayCancel() => CancelCalls(nameof(playSoundEffect));

    /// <summary>One of the clicks of a button.</summary>
    public void PlayClick() => playSoundEffect("Click" + Stage.Random.Next(1, ClickSounds + 1));

    /// <summary>One of the fanfares for a card that the player did not have.</summary>
    public void PlayNewHero() => playSoundEffect("nhero" + Stage.Random.Next(1, NewHeroSounds + 1));

    protected override void OnFrame()
    {
        foreach (Component component in Node.Components)
        {
            if (component is AudioSource { IsPlaying: false })
            {
                component.Remove();
                return;
            }
        }
    }
}
