/*
 * Wires the game together for a host: it publishes the settings, registers a node factory for each
 * scene name, adds the socket service to the persistent root and asks for the logo scene.
 */
namespace Morvatch.Client.Core;

/// <summary>The way into the game for a host.</summary>
public static class GameClient
{
    /// <summary>The first scene opens at the end of the stage's next frame.</summary>
    public static void Start(Stage stage, ClientSettings settings)
    {
        // Set first, because shared code such as Globals.logAttributionEvent reads the settings
        // through this static property.
        ClientSettings.Current = settings;
        SceneDirector scenes = stage.Scenes;
        scenes.Register(SceneNames.Logo, () => Node.With<TalveskSceneScript>());
        scenes.Register(SceneNames.Splash, () => Node.With<SplashSceneScript>());
        scenes.Register(SceneNames.Login, () => Node.With<LoginSceneScript>());
        scenes.Register(SceneNames.Battle, () => Node.With<BattleSceneScript>());
        scenes.Register(SceneNames.Home, () => Node.With<Home.HomeSceneScript>());
        scenes.Register(SceneNames.Match, () => Node.With<Battle.Matchmaking.MatchSceneScript>());

        scenes.Register(SceneNames.TryChar, () => Node.With<Training.Trial.TryCharSceneScript>());
        scenes.Register(SceneNames.Tutorial, () => Node.With<Training.Tutorial.TutorialSceneScript>());
        // Appended before the first load, so the service is already in place when the logo scene
        // opens.
        scenes.Persistent.Root.Append(Node.With(new SocketService(new Signature(settings.SignatureKey))));
        scenes.Load(SceneNames.Logo);
    }
}
