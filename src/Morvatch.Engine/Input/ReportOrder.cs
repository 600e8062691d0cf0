namespace Morvatch.Engine.Input;

/// <summary>
/// Numbers the pointer's and the keyboard's reports in the order in which the host makes them, so that the stage can deliver
/// typing among presses and releases as the player made them.
/// </summary>
internal sealed class ReportOrder
{
    private long last;

    public long Next() => ++last;
}
