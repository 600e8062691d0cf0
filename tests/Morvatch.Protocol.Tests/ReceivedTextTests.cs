/*
 * Checks how received lines become records: the code under c picks the type through MessageTable,
 * and the other keys fill it. Lines without a record give null, while lines whose values do not
 * fit throw. Most tests go through Read, which also asserts the exact type.
 */
using System.Text.Json;

namespace Morvatch.Protocol.Tests;

public class ReceivedTextTests
{
    [Fact]
    public void EveryCodeWithARecordReadsFromItsHeaderAloneAndWritesBack()
    {
        // Reflection takes in each public field of MessageCodes, so a new constant changes the
        // count below, and two with one value count once.
        int[] codes = [.. typeof(MessageCodes).GetFields().Select(field => (int)field.GetValue(null)!)];
        Assert.Equal(136, codes.Distinct().Count());

        foreach (int code in codes.Where(code => MessageTable.ReceivedAs(code) is not null))
        {
            // The unknown key holds a nested array, which must be skipped whole.
            var message = MessageText.ReadReceived($$"""{"c":{{code}},"err":3,"unknown":[{}]}""")!;
            Assert.IsType(MessageTable.ReceivedAs(code)!, message);
            Assert.StartsWith($$"""{"c":{{code}},"mc":0,"err":3""", MessageText.WriteReceived(message));
        }
    }

    /// <summary>
    /// Codes 46 and 12345 have no record to read into, which is no error.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("  ")]
    [InlineData("""{"c":46}""")]
    [InlineData("""{"c":12345}""")]
    public void SomeLinesGiveNothing(string line) => Assert.Null(MessageText.ReadReceived(line));

    /// <summary>
    /// Among these are a lone surrogate, a null inside a list or map, and a map key that is not a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("""{"c":2""")]
    [InlineData("[1]")]
    [InlineData("""{"c":50,"coi":"many"}""")]
    [InlineData("""{"c":195,"name":{}}""")]
    [InlineData("""{"c":195,"name":"\ud800"}""")]
    [InlineData("""{"c":52,"oc":[null]}""")]
    [InlineData("""{"c":502,"data":{"0":null}}""")]
    [InlineData("""{"c":502,"data":{"first":{}}}""")]
    public void ALineThatDoesNotFitIsRejected(string line) =>
        Assert.ThrowsAny<JsonException>(() => MessageText.ReadReceived(line));

    [Fact]
    public void MissingAndNullKeysKeepTheirDefaults()
    {
        // Numbers and strings stand in for each other: 90 is read as "90" and "4" as 4. Absent
        // ccml and is_wait stay 1.
        var login = Read<ReceiveAuthDM>("""{"c":1,"n":null,"ael":null,"arn":null,"cst":[{"cid":"4"}],"cc":90}""");

        Assert.Equal(("", "90", 1, false), (login.n, login.cc, login.ccml, login.arn.irc));
        Assert.Empty(login.ael);
        Assert.Equal((4, 1), (login.cst[0].cid, login.cst[0].is_wait));
    }

    [Fact]
    public void AFoundMatchIsOneFlatObject()
    {
        // The arena's keys lie beside the message's own, so tc is 8 and the nested arena object is
        // ignored. The sent mc of 9 is not taken over either.
        var found = Read<ReceiveJoinArenaDM>("""{"c":7,"mc":9,"err":2,"aid":3,"tc":8,"u":{"n":"Ada"},"arena":{"tc":99}}""");
        Assert.Equal((0, 2, 3, 8, "Ada"), (found.mc, found.err, found.aid, found.arena.tc, found.arena.u.n));

        Assert.StartsWith(
            """{"c":7,"mc":0,"err":2,"aid":3,"total_game_count":0,"ai":"","ap":0,"tu":"","u":{"uid":"","n":"Ada",""",
            MessageText.WriteReceived(found));
    }

    [Fact]
    public void MapsEnumsAndWrappedRecordsRead()
    {
        var days = Read<ReceiveNewUserRewards>("""
            {"c":502,"data":{"0":{"claimed_at":{"date":"2024-05-06T09:08:09+02:00"}},"1":{"claimed_at":null}}}
            """).data;
        // The offset is taken off: 09:08:09+02:00 is 07:08:09 in UTC.
        Assert.Equal([new DateTime(2024, 5, 6, 7, 8, 9), DateTime.MinValue], days.Values.Select(day => day.ClaimedAt));

        var quest = Read<ReceiveMaskotQuest>("""{"c":511,"data":{"quest_type":14}}""");
        Assert.Equal(MaskotQuestType.PLAY_FOOTBALL_MATCH, quest.data!.quest_type);
        Assert.Equal(5, Read<JsonMessage<ReceiveOpenWaitChestDM>>("""{"c":81,"data":{"cid":5}}""").data!.cid);
    }

    [Fact]
    public void TheGameInfoDocumentReadsOrIsAbsent()
    {
        var document = new ConfigDM("""{"port":9,"extra":1,"iaps_g":[{"key":"g1","rawPrice":1.99}]}""").configData!;

        Assert.Equal((9, 1.99m), (document.port, document.iaps_g[0].rawPrice));
        Assert.Null(new ConfigDM("<html>").configData);
    }

    [Theory]
    [InlineData(3, 1, 0, 40)]
    [InlineData(3, 0, 130, 17)]
    [InlineData(3, 0, 6000, 40)]
    [InlineData(4, 1, 0, 0)]
    public void TheLastFittingRowPricesAChest(int type, int waiting, int minutesLeft, int gems)
    {
        // Both rows match the arena and type, and the second wins. For 130 minutes the expected 17
        // equals its m of 5 plus its h of 4 for three started hours; 6,000 minutes stop at its x
        // of 40. Type 4 has no row and costs 0.
        ConfigChestGem[] rows = [new() { a = 2, t = 3, m = 1, h = 1, x = 30 }, new() { a = 2, t = 3, m = 5, h = 4, x = 40 }];
        var chest = new ChestDM { chest_arena = 2, chest_type = type, is_wait = waiting, open_date = minutesLeft * 60_000L };

        Assert.Equal(gems, ConfigChestGem.PriceToOpen(rows, chest, nowMilliseconds: 0));
    }

    private static T Read<T>(string line) => Assert.IsType<T>(MessageText.ReadReceived(line));
}
