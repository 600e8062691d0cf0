namespace Morvatch.Client.Aim;

/// <summary>The skill code of a power-up card.</summary>
public enum PowerUp
{
    None,
    Meteor,
    Wind,
    Teleport,
    Steal,
    Heal,
    Attack,
    Choose,
    Glass,
}
