namespace Morvatch.Client.Battle.Simulation;

/// <summary>What a strike takes off the screen as it begins. What stays up takes no more input.</summary>
public enum Closing
{
    AimAndPanel,
    Aim,
    Nothing,
}
