using Morvatch.StandIn.Cards;

namespace Morvatch.Client.Tests.Battle;

/// <summary>A client in the battle scene, with the test as its referee. It can open one match after another.</summary>
public sealed class Bout
{
    private const string RivalId = "rival";

    private readonly Game game;
    private Lineup lineup = new();

    public Bout(Game game, int gamesPlayed = 10)
    {
        this.game = game;
        game.Seed(player => player.Account.GamesPlayed = gamesPlayed);
        game.StartAtHome();
        game.Table.Withhold = _ => true;
        CurrentUser.GainCards(Catalogue.All.Select(card => CurrentUser.getCard(card.Id)!.Copy()));
    }

    public BattleGameScript Battle { get; private set; } = null!;

    public static ArenaSkillObject Hazards => new()
    {
        to = [Shot(0.85f, 0), Shot(-0.85f, 0), Shot(0.3f, 0.8f), Shot(-0.3f, -0.8f)],
        dmg2 = 10,
        dmg3 = 10,
        dmg4 = 3,
        dmg4_1 = 3,
        dmg4_2 = 2,
        bdmg1 = 5,
        bhp1 = 300,
        bsp1 = 5,
        fdmg1 = 5,
        fsp1 = 6,
        idmg1 = 10,
    };

    /// <summary>Each hero of a report as "card:hit points@x,y".</summary>
    public static string Heroes(SendStrikeEndDM report) =>
        string.Join(' ', report.scm0.Concat(report.scm1).Select(hero => $"{hero.cid}:{hero.lhp}@{hero.px},{hero.py}"));

    /// <summary>The heroes, and whatever the arena adds.</summary>
    public static string Board(SendStrikeEndDM report) =>
        $"{Heroes(report)} | {report.c} {report.dmg4_1}/{report.dmg4_2} {report.bhp1} {report.scrme}:{report.scrri}"
        + $" {report.bx},{report.by} {report.ps1} {report.ps2}";

    /// <summary>Every hero is within the fence, with hit points that it can have.</summary>
    public static bool IsSound(SendStrikeEndDM report) => report.scm0.Concat(report.scm1).All(hero =>
        Math.Abs(NumberText.Parse(hero.px)) < Fences.HalfWidth && Math.Abs(NumberText.Parse(hero.py)) < Fences.HalfHeight
        && hero.lhp is >= 0 and <= Lineup.HitPoints);

    public BattleGameScript Open(Lineup match)
    {
        lineup = match;
        var arena = new ArenaDM
        {
            ch = match.Arena,
            vw = match.Seat,
            tu = UserIn(match.OnTurn),
            tc = match.Turn,
            mn = 10,
            tct = 20,
            wet = 10,
            u = new UserDM { uid = RivalId, n = "Rival", el = 305, cf = 7 },
            csc = match.Teams[match.OnTurn][0],
            cstc = match.Teams[1 - match.OnTurn].FirstOrDefault(),
            acm = match.HeroesOf(match.Seat),
            aco = match.HeroesOf(1 - match.Seat),
            mdck = match.Teams[match.Seat],
            dck = match.Teams[1 - match.Seat],
            ti = Hazards,
        };
        match.Tamper?.Invoke(arena);

        game.Stage.Scenes.Register(nameof(Bout), () => new Node());
        game.Stage.Scenes.Load(nameof(Bout));
        game.Frame();
        CurrentUser.deckPSkill1.Refill(match.PowerUps);
        CurrentArena.resetTable();
        CurrentArena.RefreshArena(arena);
        game.Table.ForgetHeard();
        game.Stage.Scenes.Load(SceneNames.Battle);
        game.Wait(0.4f);
        Battle = game.Find<BattleGameScript>();

        // No pick-up is asked for in the first turns, and these then never end.
        Battle.battleActionScript.TurnCount = int.MinValue;
        return Battle;
    }

    /// <summary>The hero that has that card in a seat's team.</summary>
    public CharScript Hero(int seat, int cardId) =>
        (seat == lineup.Seat ? Battle.CharMe : Battle.CharRival).Single(hero => hero.isInit && hero.baseCardAll.ci == cardId);

    public Vector2 PointOf(Vector2 place) => Battle.Node.LocalToScreen(place);

    /// <summary>Presses a button, and gives the last message that this made the client send.</summary>
    public SendBaseDM Press(string textOrKey)
    {
        game.Table.ForgetHeard();
        game.Press(textOrKey);
        return game.Sent.Last();
    }

    /// <summary>Sends a message back as the referee would.</summary>
    public void Echo(SendBaseDM message)
    {
        ReceiveBaseDM echo = MessageText.ReadReceived(WireJson.Write(message))!;
        if (message is SendStrikePowerUpGlassDM glass)
            ((ReceiveStrikePowerUpGlassDM)echo).pow = new() { ps1 = true, px1 = glass.px, py1 = glass.py };
        game.Table.ForgetHeard();
        game.Receive(message.c, echo);
    }

    public SendStrikeEndDM UntilReport(float seconds = 15)
    {
        game.Until(() => game.Sent.OfType<SendStrikeEndDM>().Any(), seconds, "the strike is reported");
        return game.Sent.OfType<SendStrikeEndDM>().Single();
    }

    /// <summary>Echoes a strike and waits for its report.</summary>
    public SendStrikeEndDM Perform(SendBaseDM strike)
    {
        Echo(strike);
        return UntilReport();
    }

    /// <summary>Accepts a report, and gives the turn to a hero.</summary>
    public void Answer(SendStrikeEndDM report, int seat, int striker, Action<ReceiveSettledBoardDM>? tamper = null)
    {
        bool passesTurn = report.c == Globals.COMMAND_STRIKE_END;
        var answer = (ReceiveSettledBoardDM)MessageText.ReadReceived(WireJson.Write(report))!;
        foreach (CardModel hero in answer.scm0.Concat(answer.scm1))
            (hero.ia, hero.dmg) = (hero.lhp > 0, Lineup.Damage);
        (answer.tu, answer.tc, answer.csc) = (UserIn(seat), report.tc + (passesTurn ? 1 : 0), striker);
        (answer.cstc, answer.mn, answer.ti) = (lineup.Teams[1 - seat].FirstOrDefault(), 10, Hazards);
        tamper?.Invoke(answer);
        game.Receive(report.c, answer);
    }

    /// <summary>The report of a board on which nothing has happened since it was opened.</summary>
    public SendStrikeEndDM Untouched()
    {
        List<CardModel> Models(int seat) =>
        [
            .. lineup.HeroesOf(seat)
                .Select(hero => new CardModel { cid = hero.crd.ci, px = hero.px, py = hero.py, lhp = hero.crd.lhp }),
        ];
        return new() { c = Globals.COMMAND_STRIKE_END, tc = CurrentArena.CurrentTurn, scm0 = Models(0), scm1 = Models(1) };
    }

    public string UserIn(int seat) => seat == lineup.Seat ? CurrentUser.PlayerID : RivalId;

    private static TowerArenaPosition Shot(float x, float y) => new()
    {
        px = NumberText.Format(x),
        py = NumberText.Format(y),
        fx = NumberText.Format(12 * x),
        fy = NumberText.Format(12 * y),
    };
}
