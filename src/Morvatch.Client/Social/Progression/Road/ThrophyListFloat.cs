namespace Morvatch.Client.Social.Progression.Road;

/// <summary>The road's scroller, which runs upwards and knows on which stretch the player stands.</summary>
public sealed class ThrophyListFloat : RecordList<Thropyh, ThrophyScreen, ThrophyListItem>
{
    private const float FocusDelay = 0.1f;

    /// <summary>How far a row's track and marker reach into the next row, as a share of it.</summary>
    private const float Overhang = 0.8f;

    /// <summary>The ids of the steps that have been claimed.</summary>
    public IReadOnlyList<int> giveIds { get; private set; } = [];

    /// <summary>The step from which the player's stretch leads up: the last one only on a road that has no other.</summary>
    public int lastActiveIndex { get; private set; }

    /// <summary>How far the player has come along that stretch, from 0 to 1.</summary>
    public float Share { get; private set; }

    public void reloadList(Thropyh[] steps, ThrophyScreen screen, bool isFirst, int[] claimed)
    {
        giveIds = claimed;
        int stretches = Math.Max(0, steps.Length - 1);
        lastActiveIndex = Math.Max(0, Array.FindLastIndex(steps[..stretches], step => step.el <= CurrentUser.Elo));
        Share = steps.AsSpan(lastActiveIndex) is [{ el: var startElo }, { el: var endElo }, ..] && endElo > startElo
            ? Math.Clamp((float)(CurrentUser.Elo - startElo) / (endElo - startElo), 0, 1)
            : 0;

        reloadList(steps, screen, isFirst);
        CancelCalls(nameof(foucItemSel));
        if (isFirst && lastActiveIndex > 0)
            CallLater(nameof(foucItemSel), FocusDelay);
    }

    /// <summary>Near the road's end it glides only as far as the list reaches.</summary>
    public void foucItemSel() => focusItem(-Math.Min(lastActiveIndex, RightMenuMargin));

    /// <summary>Lets the last row reach the top edge, and keeps a row until its track has left the view too.</summary>
    public void FitRoad()
    {
        LastCountItems -= UpwardMargin;
        MenuItemDifControl = -MenuItemDif * Overhang;
        MenuScreenItems++;
    }
}
