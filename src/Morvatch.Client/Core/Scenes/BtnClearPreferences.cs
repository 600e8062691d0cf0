namespace Morvatch.Client.Core.Scenes;

/// <summary>A developer's button: a click on its node forgets the player and starts the game over.</summary>
public sealed class BtnClearPreferences : Component, IPointerHandler
{
    public void OnPointerClick(PointerEvent e)
    {
        Stage.Platform.Preferences.DeleteAll();
        Stage.Scenes.Load(SceneNames.Logo);
    }
}
