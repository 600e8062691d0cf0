using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Info;

/// <summary>Lists the game's articles and the clan's letters. Opening it marks them as read.</summary>
public sealed class NewsListLayerScript() : StandingList<NewsListDM>("TXT_HOME_NEWS", "TXT_HOME_NO_NEWS")
{
    public override void Show()
    {
        base.Show();
        CurrentUser.newsMessagecount = CurrentScene.currentNewMessageCount;
        CurrentUser.saveGameConfig();
    }

    protected override void ReturnToOwner() => Owner.closeMessageScreen();

    protected override Node Build() => Page(Theme.List<NewsListFloat>(Screen.Width, ListHeight, NewsListItem.Height + 12));
}

/// <summary>The news list's scroller.</summary>
public sealed class NewsListFloat : RecordList<NewsListDM, HomeSceneScript, NewsListItem>;
