namespace Morvatch.Client.Home;

// The settings and what opens from them, the community's invitation, rating and leaving.
public sealed partial class HomeSceneScript
{
    public void showSettingScreen()
    {
    }

    public void showDiscordScreen()
    {
    }

    public void closeDiscordScreen()
    {
    }

    private void OfferRating()
    {
    }

    private void SetUpSettings()
    {
    }
}
