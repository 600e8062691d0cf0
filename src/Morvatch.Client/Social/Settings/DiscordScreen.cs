/*
 * Builds the page that invites the player to the community chat and opens the chat's link on a
 * press. init binds the page to the home controller and connects the join button, which Build must
 * have made by then. The page loads nothing, so show only has to turn it on.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Settings;

/// <summary>Invites the player to the community's chat.</summary>
public sealed class DiscordScreen() : RingScreen(Neighbour.Chests, Neighbour.Community, Neighbour.Clans)
{
    public Button BtnDiscord { get; private set; } = null!;

    public void init(HomeSceneScript home)
    {
        Bind(home, nameof(pressBtnClose));
        BtnDiscord.AddListener(nameof(pressBtnDiscord), Node);
    }

    public void show() => SetActive(true);

    /// <summary>
    /// Closing is left to the home controller instead of being done here.
    /// </summary>
    public void close() => homeSceneScript.closeDiscordScreen();

    public void pressBtnClose() => close();

    public void pressBtnDiscord() => Stage.Platform.OpenLink(ClientSettings.Current.CommunityLink);

    protected override Node Build() => Page(
        Theme.Panel(Theme.ContentWidth, 990,
            Theme.Column(18,
                Theme.Showcase(Gathering(), 330),
                Theme.Text("TXT_COMMUNITY_HEADER", 38).Sized(Dialog.InnerWidth, 56),
                Reason("icon_sword", "TXT_COMMUNITY_TACTICS"),
                Reason("icon_clan", "TXT_COMMUNITY_MATES"),
                Reason("icon_news", "TXT_COMMUNITY_NEWS"),
                BtnDiscord = Theme.Button(Tone.Yellow, 460, 108,
                    Theme.Icon("icon_chat", 60), Theme.Text("TXT_COMMUNITY_JOIN", 36)),
                Theme.Caption("TXT_COMMUNITY_BROWSER"))).At(0, -6));

    /// <summary>
    /// The two pictures just touch: the mascot reaches to -80 + 140 = 60, and the chat icon begins
    /// at 140 - 85 = 55.
    /// </summary>
    private static Node Gathering() => new(nameof(Gathering),
        Theme.Icon("mascot_cheering", 280).At(-80, -6),
        Theme.Icon("icon_chat", 170).At(140, 40));

    private static Node Reason(string icon, string key) =>
        Theme.Well(Dialog.InnerWidth, 92,
            Theme.Icon(icon, 64).At(-236, 0),
            Theme.Body(key).Left().Sized(456, 76).At(-184, 0));
}
