using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Goals;

/// <summary>A player's daily and weekly quests. What is not claimed when its period ends is lost.</summary>
public sealed class QuestBook(Player player)
{
    /// <summary>Those not yet claimed, the daily ones first.</summary>
    public IEnumerable<Quests> Open => QuestSeries.All.SelectMany(OpenOf);

    /// <summary>The one nearest to its target; a blank record once all are claimed.</summary>
    public Quests Featured => Open.MaxBy(quest => (float)quest.m / quest.c) ?? new();

    /// <summary>What the featured quest counts.</summary>
    public Feat? FeaturedFeat => Featured is { i: > 0 } quest ? SeriesOf(quest.qm).Designs[quest.i - 1].Feat : null;

    public void Count(FeatDone done)
    {
        foreach (var counts in QuestSeries.All.Select(series => SheetOf(series).Counts))
            counts[done.Feat] = counts.GetValueOrDefault(done.Feat) + done.Amount;
    }

    /// <summary>Pays a quest if it is done and has not been paid.</summary>
    public bool TryClaim(int id, int mode)
    {
        if (Open.FirstOrDefault(quest => quest.i == id && quest.qm == mode) is not { l: true } done)
            return false;

        SheetOf(SeriesOf(mode)).Claimed.Add(id);
        player.Wallet.Earn(done.g, done.e);
        player.Did(new FeatDone(Feat.QuestsClaimed, 1));
        return true;
    }

    private static QuestSeries SeriesOf(int mode) => QuestSeries.All.First(series => series.Mode == mode);

    private IEnumerable<Quests> OpenOf(QuestSeries series)
    {
        var sheet = SheetOf(series);
        return series.Designs
            .Select((design, place) => new Quests
            {
                i = place + 1,
                m = (int)Math.Min(sheet.Counts.GetValueOrDefault(design.Feat), design.Target),
                c = design.Target,
                g = design.Gold,
                e = design.Gems,
                l = sheet.Counts.GetValueOrDefault(design.Feat) >= design.Target,
                ed = series.PeriodOf(player.World.Now).EndMilliseconds,
                qm = series.Mode,
            })
            .Where(quest => !sheet.Claimed.Contains(quest.i));
    }

    private Sheet SheetOf(QuestSeries series)
    {
        var sheets = player.State<QuestLedger>().ByMode;
        long period = series.PeriodOf(player.World.Now).Number;
        if (sheets.GetValueOrDefault(series.Mode)?.Period != period)
            sheets[series.Mode] = new(period, [], []);
        return sheets[series.Mode];
    }

    private sealed record Sheet(long Period, Dictionary<Feat, long> Counts, HashSet<int> Claimed);

    private sealed class QuestLedger
    {
        public Dictionary<int, Sheet> ByMode { get; init; } = [];
    }
}
