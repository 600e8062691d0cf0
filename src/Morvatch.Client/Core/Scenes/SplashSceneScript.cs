/*
 * OnStart picks a random pace, counts the work and schedules initResource, which prepares the
 * language and the clan countries before it starts the sounds. ResourceUI is handed this scene for
 * its callbacks: initResource1 starts the sprites, refreshProgress counts one more item, and
 * onLoadedResource opens the login scene.
 */
namespace Morvatch.Client.Core.Scenes;

/// <summary>The loading scene: texts, then sounds, then sprites, behind a percentage that runs ahead of the work.</summary>
public sealed class SplashSceneScript : View, ILoadingScene
{
    private const float SlowestPace = 150, FastestPace = 450;
    private const float StartDelay = 0.001f;

    private Label percent = null!;
    private Image imageFill = null!;
    private int totalrcount;
    private int currentrcount;

    /// <summary>The percentage that the whole work would reach if nothing stopped it at 100.</summary>
    private float _randomMultipier;

    public void initResource()
    {
        CLanguage.initLanguage();
        Globals.loadClanCountry();
        StartTask(ResourceUI.loadResourceSound("Sound", this));
    }

    public void initResource1() => StartTask(ResourceUI.loadResourceUI(ResourceUI.TYPE_UI.TYPE_HD, this));

    public void onLoadedResource() => Stage.Scenes.Load(SceneNames.Login);

    public void refreshProgress()
    {
        currentrcount++;
        // The float comes first, so nothing is lost to integer division. With a pace of 300 and
        // 200 items, the 50th shows 300 * 50 / 200 = 75, and from the 67th on the result is held
        // at 100.
        ShowProgress(Math.Clamp((int)(_randomMultipier * currentrcount / totalrcount), 0, 100));
    }

    protected override Node Build()
    {
        ProgressBar bar = Theme.Bar(560, 52, Tone.Yellow).At(0, -500);
        (percent, imageFill) = (bar.Label, bar.Fill);
        ShowProgress(0);
        return new Node("", Node.With<TitleArt>(), bar);
    }

    protected override void OnStart()
    {
        _randomMultipier = float.Lerp(SlowestPace, FastestPace, Stage.Random.NextSingle());
        // Must cover the same sounds and sprite type that the two loading steps take, and be set
        // before the first refreshProgress divides by it.
        totalrcount = ResourceUI.getResourceSoundCount() + ResourceUI.getResourceUICount(ResourceUI.TYPE_UI.TYPE_HD);
        CallLater(nameof(initResource), StartDelay);
    }

    private void ShowProgress(int percentage)
    {
        percent.Text = $"%{percentage}";
        imageFill.FillAmount = percentage / 100f;
    }
}
