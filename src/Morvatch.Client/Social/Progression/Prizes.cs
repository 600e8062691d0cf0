namespace Morvatch.Client.Social.Progression;

/// <summary>How the rows of these screens show what they pay.</summary>
internal static class Prizes
{
    /// <summary>An amount of 0 is not shown.</summary>
    public static void ShowPrize(this Amount prize, long amount)
    {
        prize.SetActive(amount > 0);
        prize.Text = Globals.FormatCoins(amount);
    }
}
