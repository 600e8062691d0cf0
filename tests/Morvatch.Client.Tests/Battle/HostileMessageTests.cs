namespace Morvatch.Client.Tests.Battle;

/// <summary>What the rival sends is outside input. Any logged error fails these tests.</summary>
public sealed class HostileMessageTests
{
    [Fact]
    public void NoStrikeCrashesOrHangsTheClient() => Game.Play(game =>
    {
        const string Wild = """{"fx":"NaN","fy":"1e39","tk":-5,"cc":2147483647,"cid":99,"ctype":7}""";
        const string Late = """{"fx":"0.001","fy":"0","tk":2147483647,"cc":-1,"cid":5,"ctype":2}""";
        string many = $"[{string.Join(',', Enumerable.Repeat($"{Wild},{Late}", 40))}]";
        (int Card, string Json)[] strikes =
        [
            (1, """{"c":9,"fx":"999999999","fy":"-Infinity","cid":99,"rid":5}"""),
            (1, """{"c":9,"fx":"3","fy":"9","cid":-999}"""),
            (1, """{"c":29,"fx":"2.1","fy":"5","cid":5,"rid":2}"""),
            (2, $$"""{"c":13,"bs":{{many}},"rf":{{Wild}},"cid":[5,99,-3],"rid":[2]}"""),
            (2, """{"c":13,"bs":null,"rf":null,"cid":null}"""),
            (10, $$"""{"c":19,"ds":{{many}},"mm":"-1"}"""),
            (5, $$"""{"c":20,"ns":{{many}}}"""),
            (11, $$"""{"c":27,"hs":{{many}}}"""),
            (9, $$"""{"c":21,"rs":{{many}},"a":"x"}"""),
            (6, $$"""{"c":25,"bs":{{many}}}"""),
            (7, $$"""{"c":24,"sd":{{many}},"lcid":99,"lcc":2147483647,"px":"50","py":"-50"}"""),
            (7, """{"c":24,"lcc":-4}"""),
            (4, """{"c":14,"px":"1e9","py":""}"""),
            (14, """{"c":31,"px":"1e9","py":"1e9"}"""),
            (16, """{"c":32,"cid":99,"px":"-70","py":"3"}"""),
            (15, """{"c":33,"px1":"9e9","py2":"-400","fx":"1e6"}"""),
            (12, """{"c":28,"fx":"1e6","fy":"1e6"}"""),
            (22, """{"c":400,"px":"1e6","py":"1e6"}"""),
            (23, """{"c":401,"fp":[],"tk":-1,"fx":"x"}"""),
            (24, $$"""{"c":402,"fp1":{{many}},"tk1":2147483647,"tk2":-9,"ms":"0"}"""),
            (1, """{"c":40,"px":"0","py":"0","dmg":-2147483648}"""),
            (1, """{"c":42,"fx":"1e6","fy":"-1e6"}"""),
            (1, """{"c":44,"lc":5,"rt":2,"px":"1e6","py":"1e6"}"""),
            (1, """{"c":80,"sc":99}"""),
            (1, """{"c":404,"hp":2147483647}"""),
            (1, """{"c":407,"pow":{"ps1":true,"px1":"-0.75","py1":"-1.4","ps2":true,"px2":"?"}}"""),
        ];

        var bout = new Bout(game);
        foreach ((int card, string json) in strikes)
        {
            bout.Open(Lineup.For(card, seat: 1) with { Arena = 2 });
            Receive(game, json);
            SendStrikeEndDM report = bout.UntilReport(seconds: 25);
            Assert.True(Bout.IsSound(report), $"{json} left {Bout.Heroes(report)}");
        }
    });

    [Fact]
    public void ChoicesAndLateMessagesNeverChangeAnOutcome() => Game.Play(game =>
    {
        const string Punch = """{"c":9,"fx":"4.2","fy":"10","cid":5,"rid":2}""";
        string[] noise =
        [
            """{"c":23,"cd":[{"cid":5,"a":"NaN"},{"cid":99},{"cid":6},{"cid":7},{"cid":8}]}""",
            """{"c":164,"cid":5}""",
            """{"c":34,"ap":99}""",
            """{"c":34,"ap":3}""",
            """{"c":43,"lc":6,"rt":2}""",
            """{"c":43,"lc":5,"rt":2}""",
            """{"c":11,"a":"1e9","px":"-2","py":"-4"}""",
            """{"c":44,"lc":99,"rt":2}""",
            """{"c":9,"err":1,"fx":"9"}""",
        ];

        var bout = new Bout(game);
        bout.Open(Lineup.For(7, seat: 1));
        Receive(game, Punch);
        string undisturbed = Bout.Board(bout.UntilReport());

        for (int count = 1; count <= noise.Length; count++)
        {
            bout.Open(Lineup.For(7, seat: 1));
            Receive(game, noise[..count]);
            game.Wait(0.2f);
            Receive(game, [Punch, .. noise, Punch, """{"c":35}""", """{"c":408,"posX":"1.6","posY":"2.2"}"""]);
            Assert.Equal(undisturbed, Bout.Board(bout.UntilReport()));
        }
    });

    [Fact]
    public void AnUnsoundSnapshotOrAnswerIsSkippedOrClamped() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(new Lineup
        {
            Arena = 2,
            Tamper = arena =>
            {
                (arena.csc, arena.css, arena.irc, arena.iss, arena.ist, arena.iso) = (99, -7, true, true, 24, "{}");
                arena.aco = [.. arena.aco, .. arena.aco];
                arena.ti!.to = [.. Enumerable.Repeat(Bout.Hazards.to[0], 50)];
            },
        });
        Receive(game, """{"c":9,"fx":"5","fy":"5"}""");
        Assert.Null(battle.CurrentChar);
        Assert.False(battle.isMoveableChars || game.Shows("TXT_BATTLE_STRIKE"));

        bout.Answer(bout.Untouched(), seat: 1, striker: 5, answer =>
        {
            (answer.scm0[0].px, answer.scm0[1].cid) = ("far away", 99);
        });
        Receive(game, """{"c":9}""");
        Assert.Equal(Bout.Heroes(bout.Untouched()), Bout.Heroes(bout.UntilReport()));
    });

    private static void Receive(Game game, params string[] lines)
    {
        foreach (ReceiveBaseDM message in lines.Select(line => MessageText.ReadReceived(line)!))
            game.Receive(message.c, message);
    }
}
