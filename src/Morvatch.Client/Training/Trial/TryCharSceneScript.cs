namespace Morvatch.Client.Training.Trial;

/// <summary>The scene of a hero trial. The home scene runs on beneath it, and keeps the messages and the clock.</summary>
public class TryCharSceneScript : BaseMonoScript
{
    public TryCharGameScript tryCharGameScript { get; private set; } = null!;

    public override void onReceiveData(ReceiveBaseDM data)
    {
        if (IsLowestScene)
            base.onReceiveData(data);
        tryCharGameScript.onReceiveData(data);
    }

    /// <summary>Redraws the scene with the sprites of another set, where that has one of the same name.</summary>
    public void setQuality(ResourceUI.TYPE_UI quality)
    {
        ResourceUI.loadResourceUIDontWait(quality);
        foreach (Image image in Node.GetAllBelow<Image>())
        {
            if (image.Sprite is { } sprite)
                image.Sprite = ResourceUI.getResourceSprite(sprite.Name) ?? sprite;
        }
    }

    protected virtual TryCharGameScript BuildController() => Node.With<TryCharGameScript>();

    protected override Node Build() => tryCharGameScript = BuildController();

    protected override void OnBackWithNothingToClose() => tryCharGameScript.pressBack();

    protected override void OnStart()
    {
        backGroundSound.SwitchTo(BackGroundSound.BattleMusic);
        tryCharGameScript.init(this);
        if (IsLowestScene)
            init();
    }
}
