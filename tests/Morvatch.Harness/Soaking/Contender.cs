namespace Morvatch.Harness.Soaking;

/// <summary>One client of a soak, as seen from outside.</summary>
internal sealed record Contender(Peer Peer, string Id, bool IsWild)
{
    public bool IsSearching => Peer.Get(game => game.SceneName == SceneNames.Match);

    public bool IsOnTurn => Peer.Get(game => RandomPlayer.IsOnTurn(game));

    public bool HasFinished => Peer.Get(game => game.IsShown<PopupBattleEnd>());

    public int StrikeTicks => Peer.Get(game => game.Find<BattleGameScript>().StrikeTicks);

    public string State => Peer.Get(game =>
        $"Showing: {string.Join(" | ", game.Texts)}\nSent: {string.Join(' ', game.Sent.Select(message => message.c))}");

    /// <param name="powerUps">The booked deck, which the client would otherwise only learn at its next login.</param>
    public void Search(int[] powerUps) => Peer.Do(game =>
    {
        CurrentUser.deckPSkill1.Refill(powerUps);
        CurrentArena.resetTable();
        game.Stage.Scenes.Load(SceneNames.Match);
    });

    public string Move(int seed)
    {
        bool isWild = IsWild;
        return Peer.Get(game => new RandomPlayer(game, new Random(seed), isWild).Move());
    }

    public void GiveUp() => Peer.Do(game => game.Find<BattleGameScript>().pressPopupLeaveOnLeave());
}
