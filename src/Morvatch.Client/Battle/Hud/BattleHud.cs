namespace Morvatch.Client.Battle.Hud;

/// <summary>
/// What stands around and over the board of an online match: the rival above, the player's controls or team below, and the
/// banners. It hangs under the camera, and so is upright from either seat.
/// </summary>
public sealed partial class BattleHud : View
{
    private const float TileTime = 0.5f;

    /// <summary>In units: how far the striker's tile sinks to stand out.</summary>
    private const float TileDrop = 0.2f;

    /// <summary>In units: a turn and its damage are announced at the end of the board that belongs to its player.</summary>
    private const float TurnBannerY = 3.95f, TotalBannerY = 3.3f;

    /// <summary>In units: where a turn is announced when a goal or a crystal has the end of the board, so as not to hide it.</summary>
    private const float TurnBannerInsideY = 3.45f;

    /// <summary>In units: where the clock stands when a goal or a crystal has the middle of the far fence.</summary>
    private const float ClockAside = -1.85f;

    /// <summary>In seconds: how long the word that the opening strike is weaker stays.</summary>
    public const float FirstTurnNoticeTime = 3;

    /// <summary>Fills in the two players. Against the boss the rival's plate has a flag, but neither name nor trophies.</summary>
    public void Introduce(CardInteface host)
    {
        UserDM rival = CurrentArena.OtherUser ?? new UserDM();
        if (ArenaKind.IsBoss)
            UserRivalInfo.Show("", elo: null, rival.cf);
        else
            UserRivalInfo.Show(rival.n, rival.el, rival.cf);
        UserMeInfo.Show(CurrentUser.Nick, CurrentUser.Elo, CurrentUser.ClanFlag);
        Bars.LineUp(OwnTiles, CurrentArena.ActiveCardMe.Count);
        Bars.LineUp(RivalTiles, CurrentArena.ActiveCardRival.Count);
        scores.SetActive(ArenaKind.IsFootball);
        if (ArenaKind.IsFootball || ArenaKind.IsCrystal)
            gameTurnTime.Node.X = ClockAside;
        rivalBossInfoButtons.SetActive(ArenaKind.IsBoss);
        TurnsAhead.Foreseen = [CLanguage.gLT("TXT_BATTLE_YOUR_TURN"), CLanguage.gLT("TXT_BATTLE_RIVAL_TURN")];
        if (ArenaKind.IsBoss)
            rivalBossInfoButtons.setCard(host, new CardAll { ci = Globals.BossCardId }, true, false, TileType.Rival);
    }

    /// <summary>Brings up the controls or the player's team, and draws the rival's striker out of its row.</summary>
    public void ShowTurn(bool isOwnTurn, HSCardAll? strikersTile)
    {
        Bars.Slide(battleActionScript, isOwnTurn);
        Bars.Slide(UserMeInfoBG, !isOwnTurn);

        // Every turn sets each rival tile anew. Marked only at the first of two rival turns in a row, the row would go on
        // drawing out the hero who struck before, and not the one who strikes now.
        foreach (HSCardAll tile in RivalTiles)
        {
            tile.Node.StopTweens();
            tile.Node.MoveTo(new Vector2(tile.Node.X, tile == strikersTile ? -TileDrop : 0), TileTime);
            tile.setPassiveGlow();
            if (tile == strikersTile)
                tile.setActiveGlow();
        }
    }

    public void AnnounceTurn(bool isOwnTurn)
    {
        float y = ArenaKind.IsFootball || ArenaKind.IsCrystal ? TurnBannerInsideY : TurnBannerY;
        TxtDesc.Node.Y = isOwnTurn ? -y : y;
        TxtDesc.Label.Color = isOwnTurn ? Palette.Own : Palette.Rival;
        TxtDesc.Show(CLanguage.gLT(isOwnTurn ? "TXT_BATTLE_YOUR_TURN" : "TXT_BATTLE_RIVAL_TURN"));
    }

    /// <summary>Says that the opening strike deals less damage.</summary>
    public void ShowFirstTurnDamage(bool isOwnTurn) =>
        FirstTurnDamage.Show(CLanguage.gLT(isOwnTurn ? "TXT_BATTLE_FIRST_TURN_OWN" : "TXT_BATTLE_FIRST_TURN_RIVAL"));

    public void ShowScores()
    {
        ScoreMe.Text = $"{(Seat.IsSecond ? CurrentArena.Score2 : CurrentArena.Score1)}";
        ScoreRival.Text = $"{(Seat.IsSecond ? CurrentArena.Score1 : CurrentArena.Score2)}";
    }

    public void ShowTotalDamage(int damage, bool isOwnStrike)
    {
        TotalDamage.Node.Y = isOwnStrike ? -TotalBannerY : TotalBannerY;
        TotalDamage.SetActive(false);
        if (damage > 0)
            TotalDamage.Show(TotalDamageText(damage));
    }

    /// <summary>Paints ahead the total that a strike has dealt so far, which it shows when the board comes to rest.</summary>
    public void ExpectTotalDamage(int damage) => TotalAhead.Foreseen = damage > 0 ? [TotalDamageText(damage)] : [];

    /// <summary>Takes the turn's banner away from over the heroes, for a player who is busy with them.</summary>
    /// <remarks>The last strike's total damage stays until the next strike comes to rest.</remarks>
    public void HideTurnBanner() => TxtDesc.SetActive(false);

    public void ShowChatPause(int seconds) => messageCount.Text = seconds > 0 ? $"{seconds}" : "";

    private static string TotalDamageText(int damage) => CLanguage.Format("TXT_TOTAL_DAMAGE", $"-{damage}");
}
