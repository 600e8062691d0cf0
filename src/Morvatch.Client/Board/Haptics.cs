namespace Morvatch.Client.Board;

/// <summary>Asks the device for the short buzz of a blow, if the player wants those.</summary>
internal static class Haptics
{
    private const long BuzzMilliseconds = 30;

    public static void Buzz()
    {
        if (CurrentUser.isVibration)
            MyBasicLogicController.VibrationWithDelay(BuzzMilliseconds, 0);
    }
}
