namespace Morvatch.Client.Home;

// The arena list.
public sealed partial class HomeSceneScript
{
    public void showArenasScreen()
    {
    }

    public void closeArenasScreen()
    {
    }

    private void SetUpArenas()
    {
    }
}
