/*
 * Holds sent records to their exact text: key names, key order, defaults, escaping and the signed
 * stamp. The tests that go by code build their records with New, which asks MessageTable for the
 * type and sets nothing, so what is compared are the record's own defaults. The stamping test goes
 * on to the frame's bytes, in the order that sending needs: stamp, write, frame.
 */
namespace Morvatch.Protocol.Tests;

/// <summary>Client and stand-in share the records and would agree on a mistake, so these texts are written by hand.</summary>
public class SentTextTests
{
    /// <summary>
    /// The base record's keys come before those of the derived one. Here c is 0 because New sets no
    /// code, so a record that presets its code would not match this header.
    /// </summary>
    private const string Header = "'c':0,'mc':0,'chash':'','ctime':''";
    private const string NoForce = "{'fx':'','fy':'','tk':0,'cc':0}";

    // In the expected keys a single quote stands for a double one.
    [Theory]
    [InlineData(1, "'uid':'','n':'','fn':'','fln':'','fe':'','fg':'','at':'','ut':0,'plt':0,"
        + "'fvers':0,'cvers':0,'mvers':0,'di':''")]
    [InlineData(7, "'inb':true,'chid':0,'cid':0,'bcai':0,'bcru':'','dck':[],'dckl':[],'irt':false,'rfuid':''")]
    [InlineData(9, "'fx':'','fy':'','tc':0,'cid':0,'rid':0")]
    [InlineData(10, "'tc':0,'scm0':[],'scm1':[],'dmg4_1':0,'dmg4_2':0,'bhp1':0,'scrme':0,'scrri':0,"
        + "'ps1':false,'ps2':false,'bx':'','by':''")]
    [InlineData(11, "'a':'','px':'','py':'','tc':0")]
    [InlineData(13, $"'bs':[],'rf':{NoForce},'tc':0,'cid':[],'rid':[]")]
    [InlineData(14, "'ms':[],'tc':0,'px':'','py':''")]
    [InlineData(18, "'cid':0,'px':'','py':'','tc':0,'sl':0")]
    [InlineData(19, $"'ds':[],'rf':{NoForce},'tc':0,'mm':'','cid':[],'rid':[]")]
    [InlineData(24, "'sd':[],'lcid':0,'lcc':0,'px':'','py':'','tc':0")]
    [InlineData(26, "'fx':'','fy':'','mjc':0,'tc':0,'cid':0,'rid':0")]
    [InlineData(30, "'cid':0,'isf':false,'ifc':false")]
    [InlineData(33, "'px1':'','py1':'','px2':'','py2':'','fx':'','fy':'','tc':0")]
    [InlineData(40, "'mp':[],'mn':0,'dmg':0,'tc':0,'sl':0,'px':'','py':''")]
    [InlineData(44, "'lc':0,'rt':0,'tc':0,'px':'','py':'','mn':0,'sl':0")]
    [InlineData(90, "'tx':'','im':false,'ct':0,'me':0,'mu':0,'cnt':-1")]
    [InlineData(94, "'cid':0,'li':-1")]
    [InlineData(103, "'cid':0,'n':'','d':'','f':0,'me':0,'cnt':0,'ct':0")]
    [InlineData(117, "'h':'','d':'','cid':0")]
    [InlineData(164, "'cid':-1,'tc':0")]
    [InlineData(402, "'fx1':'','fy1':'','fx2':'','fy2':'','fp1':[],'fp2':[],'tk1':0,'tk2':0,'ms':'','tc':0")]
    [InlineData(407, "'mn':0,'sl':0,'px':'','py':'','tc':0")]
    [InlineData(501, "'PromoCode':''")]
    [InlineData(519, "'slot_index':0,'card_id':0,'card_type':0")]
    [InlineData(520, "'data':0")]
    [InlineData(701, "'data':''")]
    public void ANewRecordWritesEveryKeyInOrder(int code, string keys) =>
        Assert.Equal($"{{{Header},{keys}}}".Replace('\'', '"'), New(code).getJsonString());

    [Fact]
    public void FiveRecordsPresetTheirCode()
    {
        // SentAs is asked first because New cannot build a code without a record. Codes above 1000
        // are not looked at.
        var presets = Enumerable.Range(0, 1001).Where(code => MessageTable.SentAs(code) is not null && New(code).c != 0);

        Assert.Equal([509, 510, 513, 518, 702], presets);
        Assert.All(presets, code => Assert.Equal(code, New(code).c));
    }

    [Fact]
    public void NestedRecordsAndTextsAreWrittenCompactly()
    {
        // Coordinates travel as ready-made text, so their three decimals must survive unchanged;
        // dmg and ia are left out here to show their defaults inside a list.
        var report = new SendStrikeEndDM { scm0 = [new() { cid = 3, px = "-0.250", py = "12.000", lhp = 40 }] };
        Assert.Contains("""
            "scm0":[{"cid":3,"px":"-0.250","py":"12.000","lhp":40,"dmg":0,"ia":true}],
            """, report.getJsonString());

        // Letters beyond ASCII and signs such as < and + stay as they are. The line feed and the
        // zero must be escaped, because that pair ends a frame and would cut the message in two.
        Assert.EndsWith("""
            "n":"Çağrı <Щ> \"+\"\n\u0000"}
            """, new SendChangeNameDM { n = "Çağrı <Щ> \"+\"\n\0" }.getJsonString());
    }

    // The digests come from md5sum.
    [Fact]
    public void AStampedMessageIsExactToTheByte()
    {
        var signature = new Signature("key");
        // The last 999 milliseconds are dropped, not rounded up: ctime is 1700000000.
        var now = DateTimeOffset.FromUnixTimeMilliseconds(1_700_000_000_999);
        var home = new SendBaseDM { c = 800 };
        var login = new SendAuthDM { c = 1, uid = "me" };
        signature.Stamp(home, 7, now);
        signature.Stamp(login, 7, now);

        // The stamp's 7 arrives as mc, and the frame adds the line feed and zero after the JSON.
        Assert.Equal(
            "{\"c\":800,\"mc\":7,\"chash\":\"398a6710cc90cdb266ee5b70030e1311\",\"ctime\":\"1700000000\"}\n\0"u8,
            LineFraming.Frame(home.getJsonString()));
        Assert.Equal("d8a47f8eb461207261e150a8a89f566a", login.chash);

        // The digest covers uid, so a record changed after stamping no longer passes and has to be
        // stamped again.
        Assert.True(signature.IsValid(login));
        login.uid = "you";
        Assert.False(signature.IsValid(login));
    }

    /// <summary>
    /// The code must have a sent record: a null type makes CreateInstance throw.
    /// </summary>
    private static SendBaseDM New(int code) => (SendBaseDM)Activator.CreateInstance(MessageTable.SentAs(code)!)!;
}
