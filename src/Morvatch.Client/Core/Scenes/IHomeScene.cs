namespace Morvatch.Client.Core.Scenes;

/// <summary>What the long-lived parts of the game ask of the home scene's controller.</summary>
public interface IHomeScene
{
    /// <summary>Shows the panel of the tutorial's current step.</summary>
    void BeginTutorial();

    void showCardScreen(int mode);
}
