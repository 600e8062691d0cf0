namespace Morvatch.StandIn.Matches.Play;

/// <summary>The skill code of a power-up card.</summary>
public enum PowerUpType
{
    Meteor = 1,
    Wind = 2,
    Teleport = 3,
    Steal = 4,
    Heal = 5,
    Attack = 6,
    Choose = 7,
    Glass = 8,
}
