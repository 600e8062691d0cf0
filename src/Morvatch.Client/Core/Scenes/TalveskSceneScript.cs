namespace Morvatch.Client.Core.Scenes;

/// <summary>The logo scene, the first of all. It restores the tutorial step.</summary>
public sealed class TalveskSceneScript : View
{
    private const float ShowSeconds = 0.1f;

    public void startgame() => Stage.Scenes.Load(SceneNames.Splash);

    protected override Node Build() => new("", Node.With<TitleArt>(), Node.With<SocialSdkInitialize>());

    protected override void OnStart()
    {
        RestoreTutorial(Stage.Platform.Preferences);
        CallLater(nameof(startgame), ShowSeconds);
    }

    /// <summary>Whoever left before the end of their first battle starts over as a new player.</summary>
    private static void RestoreTutorial(Preferences preferences)
    {
        if (!preferences.HasKey(PreferenceKeys.TutorialPlayed))
            return;

        int step = preferences.GetInt(PreferenceKeys.TutorialPlayed);
        if (step == TutorialBase.FIRST_BATTLE)
            preferences.DeleteAll();
        else
            TutorialBase.TutorialProgress = step;
    }
}
