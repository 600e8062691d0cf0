using Morvatch.Client.Home.Arenas;

namespace Morvatch.Client.Social.Clans.Feed;

// A clan battle: who hosts it where, and then who joined and who won.
public sealed partial class ClansActionListItem
{
    private const float BattleTextX = 166, BattleTextWidth = 290;

    /// <summary>Only while the battle is open.</summary>
    public Button? BattleObject_Battle { get; private set; }

    /// <summary>Only on a battle's row.</summary>
    public Image? BattleArenaImage { get; private set; }

    /// <summary>The host, and the one who joined: nobody yet while the battle is open.</summary>
    public Label? BattleObject_U1 { get; private set; }

    public Label? BattleObject_U2 { get; private set; }

    public void pressBtnBattle() => Owner.pressBtnStartBattle(Record.a, host: Record.bu1);

    private static Label Contender(string nick, Color color) => Theme.Value(26, nick).Tinted(color).Within(BattleTextWidth);

    private Node BattleObject()
    {
        var state = (ClanBattleState)Record.bs;

        // Each arena under the banner that the arena list gives it, farm for 2 and garden for 3: with those two the other
        // way round, a battle would show the picture of another arena than the one it is fought in.
        string art = ArenasListItem.ArtOf(Record.a) ?? "";
        return Theme.Panel(Width, Height,
            Theme.Text("TXT_MYCLAN_BTN_BATTLE", 26).Left().Within(300).At(-312, 96),
            Age().At(312, 96),
            BattleArenaImage = Theme.Picture(art).Sized(320, 150).At(-156, -4),
            Theme.Note(22, Globals.getArenaName($"{Record.a}")).Within(310).At(-156, -97),
            BattleObject_U1 = Contender(Record.bn1, Palette.Own).At(BattleTextX, 58),
            Theme.Icon("icon_battle", 42).At(BattleTextX, 19),
            BattleObject_U2 = Contender(Record.bn2, Palette.Rival).At(BattleTextX, -20),
            (state == ClanBattleState.Open ? JoinButton() : BattleObject_State(state)).At(BattleTextX, -76));
    }

    private Node JoinButton() =>
        BattleObject_Battle = Bound(Theme.Button("TXT_CLAN_BTN_JOIN", Tone.Yellow, 250, 74), nameof(pressBtnBattle));

    /// <summary>A battle still open to join has no winner yet, so the winner is shown with the state that it ended in.</summary>
    private Node BattleObject_State(ClanBattleState state)
    {
        string words = Enum.IsDefined(state) ? CLanguage.gLT($"TXT_MYCLAN_ACTION_BS_{Record.bs}") : "";
        string winner = CLanguage.gLT("TXT_MYCLAN_ACTION_WINNER") + Record.bwun;
        return Theme.Well(BattleTextWidth + 8, 70, Theme.Column(0,
            Theme.Note(22, words).Within(BattleTextWidth - 12),
            Record.bwun.Length > 0 ? Theme.Value(22, winner).Tinted(Palette.Gold).Within(BattleTextWidth - 12) : new Node()));
    }
}
