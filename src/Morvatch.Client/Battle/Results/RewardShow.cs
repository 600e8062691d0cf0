namespace Morvatch.Client.Battle.Results;

/// <summary>A pop-up that reveals its rewards one a second in a row. A press anywhere brings the next one at once.</summary>
public abstract class RewardShow : Popup
{
    protected const string DropSound = "gold_gem_drop";

    private const float RevealInterval = 1;
    private const float SlideTime = 0.2f;
    private const float Pitch = 160;

    private static readonly Vector2 BtnStartPos = Screen.Px(0, -760);
    private static readonly Vector2 BtnEndPos = Screen.Px(0, -536);

    private readonly Queue<(RewardTile Tile, string Sound)> winPanelAllObject = [];
    private readonly List<RewardTile> revealed = [];

    protected AllSound allSound { get; set; } = null!;

    /// <summary>Design pixels between two rewards of the row.</summary>
    protected float Spacing { get; set; }

    protected int PendingCount => winPanelAllObject.Count;

    /// <summary>Hides what is left of the battle. It is oversized, so as to fill the screen while the pop-up grows.</summary>
    protected static Node Ground() => Theme.Backdrop().Scaled(1.2f);

    protected static void BringUp(Node buttons)
    {
        buttons.SetActive(true);
        buttons.Position = BtnStartPos;
        buttons.MoveTo(BtnEndPos, SlideTime);
    }

    protected void Enlist(RewardTile tile, string sound = DropSound) => winPanelAllObject.Enqueue((tile, sound));

    protected void StartReveal() => StartTask(startWinPanelAnim(0));

    /// <summary>Runs for every step that finds nothing left to reveal.</summary>
    protected abstract void OnAllRevealed();

    protected override void OnFrame()
    {
        if (Stage.Pointer.WentDown && !IsHoldingOffPresses)
            StartReveal();
    }

    private IEnumerable<Wait> startWinPanelAnim(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        while (winPanelAllObject.TryDequeue(out (RewardTile Tile, string Sound) next))
        {
            allSound.playSoundEffect(next.Sound);
            refreshWinPanelAnimation(next.Tile);
            next.Tile.Reveal();
            yield return Wait.Seconds(RevealInterval);
        }

        OnAllRevealed();
    }

    /// <summary>The row stays centred: those that are there slide aside for the newcomer.</summary>
    private void refreshWinPanelAnimation(RewardTile newcomer)
    {
        revealed.Add(newcomer);
        foreach ((int index, RewardTile tile) in revealed.Index())
        {
            Vector2 place = Screen.Px((index - (revealed.Count - 1) / 2f) * (Pitch + Spacing), 0);
            if (tile == newcomer)
                tile.Node.Position = place;
            else
                tile.Node.MoveTo(place, SlideTime).Eased(Ease.InExpo);
        }
    }
}
