/*
 * Tests both ways to change a nick: the client's command, which answers with an error number and
 * the name now in force, and the signed web service.
 */
namespace Morvatch.StandIn.Tests.Accounts;

public sealed class NameTests : StandInTest
{
    [Fact]
    public void ANickIsTidiedOrRefusedWithItsReason()
    {
        // Bob must exist before the attempts, so that "bOB" meets a taken name in another case.
        Seed("bob", player => player.Account.Nick = "Bob");
        var ann = LogIn("ann");
        (string Asked, int Error, string Nick)[] attempts =
        [
            ("  Ann   Lee ", 0, "Ann Lee"),
            (" A  ", 1, "Ann Lee"),
            ("Seventeen letters", 2, "Ann Lee"),
            ("Ann\nLee", 3, "Ann Lee"),
            ("bOB", 4, "Ann Lee"),
            ("computer 2", 4, "Ann Lee"),
            ("ann lee", 0, "ann lee"),

            // Letters are whole with their marks, as in Devanagari or Thai, and one may lie beyond the first plane.
            ("अर्जुन", 0, "अर्जुन"),
            ("สวัสดี", 0, "สวัสดี"),
            ("𠮷野家", 0, "𠮷野家"),
            ("Ann 😀", 3, "𠮷野家"),

            // A name is counted in letters as a reader sees them, from two to sixteen, whatever its characters take.
            ("Al", 0, "Al"),
            ("小明", 0, "小明"),
            ("𠮷", 1, "小明"),
            ("𠮷田", 0, "𠮷田"),
            ("Abigail Fontaine", 0, "Abigail Fontaine"),
            ("Abigail Fontaines", 2, "Abigail Fontaine"),
            ("अर्जुन कुमार शर्मा", 0, "अर्जुन कुमार शर्मा"),
            ("Rene\u0301e Zoe\u0308 Mu\u0308ller", 0, "Rene\u0301e Zoe\u0308 Mu\u0308ller"),
            ("Rene\u0301e Zoe\u0308 Mu\u0308llers", 2, "Rene\u0301e Zoe\u0308 Mu\u0308ller"),
            ("😀😀", 3, "Rene\u0301e Zoe\u0308 Mu\u0308ller"),
            ("Al👨‍👩‍👧", 3, "Rene\u0301e Zoe\u0308 Mu\u0308ller"),
        ];

        foreach (var attempt in attempts)
        {
            var reply = ann.Ask<ReceiveChangeNameDM>(COMMAND_CHANGE_USER_NAME, new SendChangeNameDM { n = attempt.Asked });
            Assert.Equal(attempt, (attempt.Asked, reply.err, reply.name));
        }
    }

    [Fact]
    public async Task TheWebServiceRenamesOnlyWhatIsSigned()
    {
        Seed("ann", player => player.Account.Nick = "Ann");
        string service = (await GameInfoAsync()).link_change_user_info;
        // The digest covers the player and the new nick between two copies of the key.
        string signature = Signature.Md5Sum(Key + "annAnna" + Key);

        // This signature was made for Anna, so it must not carry Eve, and the stored nick has to
        // stay as it was.
        await Assert.ThrowsAsync<HttpRequestException>(() => GetAsync($"{service}?uid=ann&nick=Eve&h={signature}"));
        Assert.Equal("Ann", Stored("ann", player => player.Account.Nick));
        Assert.Equal("0", await GetAsync($"{service}?uid=ann&nick=Anna&h={signature}"));
    }
}
