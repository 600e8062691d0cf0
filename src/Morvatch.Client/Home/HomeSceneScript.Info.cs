/*
 * Opens, fills and closes the news list, a news article and the leaderboard. SetUpInfo has to run
 * first, as it creates the screens and registers the handlers of their replies. A press or show
 * method makes a list visible and sends a request; the reply is drawn later, and only if the
 * screen is still shown. The variants called from a press or showMessageScreen hide the bars too,
 * while ShowNews and ShowLeaderBoard leave them as they are.
 */
using Morvatch.Client.Social.Info;

namespace Morvatch.Client.Home;

// The news and the leaderboard.
public sealed partial class HomeSceneScript
{
    public NewsListLayerScript NewsScreen { get; private set; } = null!;
    public NewsDetailLayerScript NewsDetailScreen { get; private set; } = null!;
    /// <summary>
    /// Added with Add and not AddClosedByReset, so resetHome does not hide it; closeLeaderBoard
    /// does.
    /// </summary>
    public LeaderBoardListLayerScript LeaderBoardScreen { get; private set; } = null!;

    public void showMessageScreen()
    {
        HideBars();
        ShowNews();
    }

    public void ShowNews()
    {
        // Shown before the request is sent, because the reply's handler drops the list when isShow
        // is false.
        NewsScreen.Show();
        sendNewsMessageData(CurrentUser.ClanID);
    }

    public void pressLeaderBoard()
    {
        HideBars();
        ShowLeaderBoard();
    }

    public void ShowLeaderBoard()
    {
        LeaderBoardScreen.Show();
        sendLeaderBoardList();
    }

    public void closeMessageScreen() => CloseScreen(NewsScreen);

    public void closeLeaderBoard()
    {
        ShowBars();
        LeaderBoardScreen.SetActive(false);
    }

    public void sendLeaderBoardList() => Send(Globals.COMMAND_GET_LEADERBOARD_ELO, new SendLeaderBoardListDM());

    public void sendNewsMessageData(int clanid) =>
        Send(Globals.COMMAND_GET_NEWS_MESSAGE_LIST, new SendNewsMessageDM { cid = clanid });

    public void sendAndShowNewsDetail(int id, int type)
    {
        Send(
            Globals.COMMAND_GET_NEWS_MESSAGE_DETAIL, new SendNewsMessageDetailDM { cid = CurrentUser.ClanID, id = id, t = type });
        // The article's handler checks IsShown, so the reply has to be handled after this call.
        NewsDetailScreen.show();
    }

    /// <summary>A list or an article that arrives after its screen was closed is dropped.</summary>
    private void SetUpInfo()
    {
        (NewsScreen = AddClosedByReset<NewsListLayerScript>()).initLayer(this);
        (NewsDetailScreen = AddClosedByReset<NewsDetailLayerScript>()).initLayer();
        (LeaderBoardScreen = Add<LeaderBoardListLayerScript>()).initLayer(this);

        OnSuccess<ReceiveNewsMessageDM>(Globals.COMMAND_GET_NEWS_MESSAGE_LIST, reply =>
        {
            if (NewsScreen.isShow)
                NewsScreen.reloadList(isFirst: true, reply.n);
        });
        OnSuccess<ReceiveNewsDetailMessageDM>(Globals.COMMAND_GET_NEWS_MESSAGE_DETAIL, reply =>
        {
            if (NewsDetailScreen.IsShown)
                NewsDetailScreen.SetData(reply.h, reply.d);
        });
        OnSuccess<ReceiveLeaderBoardListDM>(Globals.COMMAND_GET_LEADERBOARD_ELO, reply =>
        {
            if (LeaderBoardScreen.isShow)
                LeaderBoardScreen.reloadList(isFirst: true, reply.l);
        });
    }
}
