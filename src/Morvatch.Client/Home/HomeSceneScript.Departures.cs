namespace Morvatch.Client.Home;

// The ways out of the scene.
public sealed partial class HomeSceneScript
{
    private const float BattleDelay = 1;
    private const float ContestDelay = 0.05f;
    private const float TrialDelay = 0.05f;

    public void pressPlay() => StartBattle();

    /// <summary>Leaves for the matchmaking, with nothing left of an earlier battle's entry.</summary>
    /// <param name="enter">Sets the entry fields of any battle but a plain one.</param>
    public void StartBattle(Action? enter = null)
    {
        allSound.playSoundEffect("Click(Battle)");
        LeaveForMatch(enter, BattleDelay);
    }

    /// <summary>Leaves at once for a battle in a challenge, an event or the clan.</summary>
    /// <param name="enter">Sets that battle's entry fields; the others have been cleared.</param>
    public void StartContest(Action enter) => LeaveForMatch(enter, ContestDelay);

    public void pressPlayInvoke() => SceneLoad(SceneNames.Match);

    public void pressTutorialInvoke() => SceneLoad(SceneNames.Tutorial);

    /// <summary>Covers the scene until the next one has loaded.</summary>
    public void ShowLoading()
    {
        loadingLayer.setLoading();
        loadingLayer.show();
    }

    /// <summary>Opens the hero trial over this scene, which runs on unseen. The trial shows it again when it ends.</summary>
    public void StartTrial(int cardId)
    {
        // A second trial over the first would play on at the table that the first clears as it ends.
        if (IsCallPending(nameof(pressTryInvoke)) || Stage.Scenes.All.Any(scene => scene.Name == SceneNames.TryChar))
            return;

        CurrentArena.CurrentStrikeCard = cardId;
        ShowLoading();
        CallLater(nameof(pressTryInvoke), TrialDelay);
    }

    /// <summary>Shows the scene as the trial left it, with the balances that a win there has raised.</summary>
    public void ReturnFromTrial()
    {
        ShowScene(true);
        loadingLayer.close();

        // A win pays on this device alone, and no message comes to redraw the labels: without this the coins, gems and
        // elo it added would not show until some later redraw, and until then the labels would not be the balance.
        RefreshBalances();
    }

    private void pressTryInvoke()
    {
        ShowScene(false);
        Stage.Scenes.LoadAdditive(SceneNames.TryChar);
    }

    private void ShowScene(bool isShown)
    {
        foreach (Node node in Node.Descendants().Where(node => node.Name is CanvasName or CameraName).ToList())
            node.SetActive(isShown);
    }

    private void LeaveForMatch(Action? enter, float delay)
    {
        CurrentScene.ClearMatchEntry();
        enter?.Invoke();
        ShowLoading();
        CallLater(nameof(pressPlayInvoke), delay);
    }
}
