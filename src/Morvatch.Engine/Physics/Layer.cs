namespace Morvatch.Engine.Physics;

/// <summary>A class of bodies, and one row of the matrix that says which classes touch. A new layer meets none.</summary>
/// <param name="number">From 0 to 31: its bit in a mask.</param>
public sealed class Layer(string name, int number)
{
    /// <summary>The mask that leaves no layer out.</summary>
    public const int Everything = ~0;

    private readonly int bit = 1 << number;
    private int met;

    /// <summary>Where a body starts out. It meets itself.</summary>
    public static Layer Default { get; } = new(nameof(Default), 0) { met = 1 };

    public string Name => name;

    public static int MaskOf(params ReadOnlySpan<Layer> layers)
    {
        int mask = 0;
        foreach (Layer layer in layers)
            mask |= layer.bit;
        return mask;
    }

    /// <summary>Lets this layer and each of the others touch.</summary>
    public void Meet(params ReadOnlySpan<Layer> others)
    {
        met |= MaskOf(others);
        foreach (Layer other in others)
            other.met |= bit;
    }

    public bool Meets(Layer other) => other.IsIn(met);

    public bool IsIn(int mask) => (mask & bit) != 0;

    public override string ToString() => name;
}
