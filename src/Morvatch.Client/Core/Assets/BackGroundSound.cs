namespace Morvatch.Client.Core.Assets;

/// <summary>The music. The first player outlives its scene; later ones remove themselves and pass their calls to it.</summary>
public sealed class BackGroundSound : Component
{
    public const string HomeMusic = "bg1";
    public const string BattleMusic = "game1";
    public const string SearchMusic = "RakipAranıyor";

    private const float Volume = 0.25f;

    public static BackGroundSound? instance { get; private set; }

    private static AudioSource? _audioSource => instance?.Node.Get<AudioSource>();

    /// <summary>Whether that piece is the one set, playing or not.</summary>
    public bool isPlaySound(string name) => _audioSource?.Clip?.Name == name;

    /// <summary>Leaves a piece that is playing alone.</summary>
    public void setSoundNameBG(string name)
    {
        if (_audioSource is { IsPlaying: false } source)
            source.Clip = ResourceUI.getAudioClip(name);
    }

    public void playSoundBG()
    {
        if (_audioSource is not { IsPlaying: false } source || !CurrentUser.isMusic)
            return;

        source.Loop = true;
        source.Volume = Volume;
        source.Play();
    }

    public void stopSoundBG() => _audioSource?.Stop();

    /// <summary>Changes to a scene's piece. One that is already set carries on without a restart.</summary>
    public void SwitchTo(string name)
    {
        if (isPlaySound(name))
            return;

        stopSoundBG();
        setSoundNameBG(name);
        playSoundBG();
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.Add<AudioSource>();
        Node.KeepAcrossScenes();
    }
}
