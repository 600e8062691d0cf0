/*
 * Names the kinds of bodies for contact rules, more finely than layers do: Bow and TowerBow
 * projectiles share the layer Bow1, and Disk and Blade share the layer Disk. Each value comes from
 * nameof, so renaming a constant also changes its string.
 */
namespace Morvatch.Client.Board;

/// <summary>What the contact rules tell bodies apart by.</summary>
public static class Tags
{
    public const string Char = nameof(Char);
    public const string Boss = nameof(Boss);
    public const string Cry = nameof(Cry);
    public const string Fence = nameof(Fence);
    public const string Glass = nameof(Glass);
    public const string Ball = nameof(Ball);
    public const string Bow = nameof(Bow);
    public const string TowerBow = nameof(TowerBow);
    public const string Hook = nameof(Hook);
    public const string Blade = nameof(Blade);
    public const string Disk = nameof(Disk);
    public const string Ninja = nameof(Ninja);
    public const string Magic = nameof(Magic);
    public const string Poison = nameof(Poison);
    public const string HealBonus = nameof(HealBonus);
    public const string DamageBonus = nameof(DamageBonus);
    public const string GoalMe = nameof(GoalMe);
    public const string GoalRival = nameof(GoalRival);
}
