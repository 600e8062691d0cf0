namespace Morvatch.Client.Aim;

/// <summary>How one hero kind or power-up is aimed.</summary>
/// <param name="Show">Shows and places its objects when the aim is switched on.</param>
/// <param name="Preview">Redraws them and finds the heroes that the strike would reach.</param>
/// <param name="Joint">What the pointer drags, for a kind that is aimed at a spot.</param>
internal sealed record AimKind(Action? Show = null, Action? Preview = null, Node? Joint = null)
{
    public static readonly AimKind Nothing = new();
}
