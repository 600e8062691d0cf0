namespace Morvatch.Client.Home;

// The table of replies, and the steps that many of its rows share.
public sealed partial class HomeSceneScript
{
    private readonly Dictionary<int, Action<ReceiveBaseDM>> replies = [];

    public override void onReceiveData(ReceiveBaseDM data)
    {
        base.onReceiveData(data);
        replies.GetValueOrDefault(data.c)?.Invoke(data);
    }

    /// <summary>A total of 0 or less means that the reply does not say.</summary>
    private static void TakeBalances(long coins = 0, long gems = 0, int elo = 0)
    {
        if (coins > 0)
            CurrentUser.Coins = coins;
        if (gems > 0)
            CurrentUser.Gems = gems;
        if (elo > 0)
            CurrentUser.Elo = elo;
    }

    /// <summary>One moment, told to the analytics under its two names and to the attribution service under the first.</summary>
    private static void Report(
        Milestone status, string progression, string named, params ReadOnlySpan<(string, object)> fields)
    {
        Stage.Platform.Analytics.Progression(status, progression, fields);
        Stage.Platform.Analytics.Event(named, fields);
        Globals.logAttributionEvent(progression);
    }

    /// <summary>A prize of elo alone has nothing to come out of a chest.</summary>
    private void TakePrize(ReceivePrizeDM prize)
    {
        TakeBalances(prize.mcoi, prize.mgem, prize.el);

        // A list of cards that the server leaves out reads as an empty one, so what is shown depends on what the prize
        // holds. A prize with nothing to reveal, such as a day of elo alone, is not shown at all: its elo is in the header.
        if (prize.wcoi > 0 || prize.wgem > 0 || prize.oc.Length > 0)
            ShowPrize(prize.wcoi, prize.wgem, new CardHaul().Merge(prize.oc), prize.ct);
        RefreshBalances();
    }

    private void TakeStars(int level, int count, long endDate, int countToReach)
    {
        CurrentUser.StarLevel = level;
        CurrentUser.StarCount = count;
        CurrentUser.StarEnddate = endDate;
        CurrentUser.StarLevelCount = countToReach;
        refreshStars();
    }

    /// <summary>Hears a code whatever its error. The rows of one code run in the order in which they were added.</summary>
    private void On<T>(int code, Action<T> handle)
        where T : ReceiveBaseDM =>
        replies[code] = replies.GetValueOrDefault(code) + (message =>
        {
            if (message is T reply)
                handle(reply);
        });

    private void OnSuccess<T>(int code, Action<T> handle)
        where T : ReceiveBaseDM => On<T>(code, reply => (reply.err == 0 ? handle : null)?.Invoke(reply));

    /// <summary>Hears a reply that the player waits for: the loading overlay closes first, whatever the error.</summary>
    private void OnAnswer<T>(int code, Action<T> handle, Action<T>? refused = null)
        where T : ReceiveBaseDM => On<T>(code, reply =>
        {
            loadingLayer.close();
            (reply.err == 0 ? handle : refused)?.Invoke(reply);
        });
}
