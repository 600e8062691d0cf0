/*
 * Runs the presentation from the found match to the loading of the battle. OnAnswer refreshes the
 * arena and then calls findOpp and meStartAnim, which read the rival, the decks and the kind of
 * match from the shared state. From findOpp on, each timed step books the next by name: the clash,
 * the ribbon that says who begins, and the battle scene. The cards turn over alongside and hold up
 * none of these steps.
 */
namespace Morvatch.Client.Battle.Matchmaking;

// The presentation of the two sides. Its three delays add up to the 3.5 s that the server allows before the first turn.
public sealed partial class MatchSceneScript
{
    private const float ClashDelay = 0.75f;
    private const float BannerDelay = 1.75f;
    private const float BattleDelay = 1;
    private const float MoveTime = 0.3f;

    /// <summary>New players field a smaller team, and so does football.</summary>
    private static int OwnTeamSize => CurrentUser.totalGameCount switch
    {
        0 => 2,
        1 => 3,
        _ => CurrentUser.deckCard1.Count - (CurrentScene.isJoinFootball ? 1 : 0),
    };

    private void findOpp()
    {
        bool isBoss = ArenaKind.IsBoss;
        UserDM rival = CurrentArena.OtherUser ?? new UserDM();
        rivalObject.Show(isBoss ? "Boss" : rival.n, isBoss ? "-" : $"{rival.el}", rival.cf);
        // No backs are laid for a boss or in football. Flip shows a card by itself, so only the
        // cards that the rival has will appear.
        cardRival.Lay(isBoss || ArenaKind.IsFootball ? 0 : CardLine.Slots);

        SkullAnimation.End();
        btnBack.isActive = false;
        foreach (Node leaving in (ReadOnlySpan<Node>)[btnBack, txtSearch])
            leaving.ScaleTo(0, MoveTime).Eased(Ease.Spring).Then(() => leaving.SetActive(false));
        camp.FadeTo(0, MoveTime).Then(() => camp.SetActive(false));
        int rivalLeader = isBoss ? Globals.BossCardId : CurrentArena.RivalDeck.FirstOrDefault();
        faceOff.Open(CurrentUser.deckCard1.FirstOrDefault(), rivalLeader);

        // The rival's cards wait for the plate, which takes 0.3 s, but the clash is timed from
        // here and not from the plate's arrival.
        rivalObject.SlideIn().Then(rivalStartAnim);
        CallLater(nameof(startOppAnim), ClashDelay);
    }

    /// <summary>
    /// The backs are counted by slots and the turned cards by team size. In a first match outside
    /// football, four backs are laid and only two are turned. OwnTeamSize already goes by the game
    /// count from the server's answer.
    /// </summary>
    private void meStartAnim()
    {
        cardme.Lay(CardLine.Slots - (CurrentScene.isJoinFootball ? 1 : 0));
        allSound.playSoundEffect("HandoutcardsPlayer");
        foreach ((int slot, int id) in CurrentUser.deckCard1.Take(OwnTeamSize).Index())
            cardme.Flip(slot, id, CurrentUser.getMyCard(id)?.cl ?? 0);
    }

    /// <summary>
    /// A deck longer than its list of levels is no error: a card without a level gets 0.
    /// </summary>
    private void rivalStartAnim()
    {
        allSound.playSoundEffect("HandoutcardsOpponent");
        foreach ((int slot, int id) in CurrentArena.RivalDeck.Take(CurrentScene.isJoinBoss ? 1 : CardLine.Slots).Index())
            cardRival.Flip(slot, id, CurrentArena.RivalDeckLevel.ElementAtOrDefault(slot));
    }

    private void startOppAnim()
    {
        faceOff.Clash(MoveTime);
        allSound.playSoundEffect("match_clash");
        CallLater(nameof(startOppAnim1), BannerDelay);
    }

    /// <summary>
    /// The player begins if the seat whose turn it is equals their own. Both ribbons were built at
    /// scale 0 and hidden, so the chosen one has to be made active as well as grown.
    /// </summary>
    private void startOppAnim1()
    {
        Node banner = CurrentArena.CurrentMeTos == CurrentArena.CurrentTargetTos ? txtYouFirst : txtOppFirst;
        banner.SetActive(true);
        banner.ScaleTo(1, MoveTime).Eased(Ease.Spring);
        allSound.playSoundEffect("your_turn");
        CallLater(nameof(startOppAnim2), BattleDelay);
    }

    private void startOppAnim2() => SceneLoad(SceneNames.Battle);
}
