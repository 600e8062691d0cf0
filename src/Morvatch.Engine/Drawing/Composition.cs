/*
 * Flattens the scenes' node trees into one list of placements and draws the graphics from it.
 * Invalidate only marks the list as stale; the next read of Placements rebuilds it, running each
 * scene's layouts before it reads the matrices that they may change. On the way down a tree,
 * transform, clip and opacity build on the parent's. Each scene is sorted by itself, so no sorting
 * layer reaches across scenes.
 */
using System.Runtime.InteropServices;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Scenes;
using Morvatch.Engine.Widgets;

namespace Morvatch.Engine.Drawing;

/// <summary>
/// The active nodes in draw order. Drawing and the pointer share it, so what is hit is what was seen. It is worked out when
/// somebody asks, at most once a frame, which leaves a game without a window nothing to pay.
/// </summary>
internal sealed class Composition(SceneDirector scenes)
{
    private readonly List<Placement> placements = [];
    private readonly List<long> keys = [];
    private bool isStale = true;

    public ReadOnlySpan<Placement> Placements
    {
        get
        {
            if (isStale)
                Rebuild();
            // The span looks into the list itself, so it must not be kept past the next rebuild.
            return CollectionsMarshal.AsSpan(placements);
        }
    }

    public void Invalidate() => isStale = true;

    public void Draw(DrawList list)
    {
        list.Clear();
        foreach (ref readonly Placement placement in Placements)
        {
            if (placement.Opacity <= 0)
                continue;

            foreach (Component component in placement.Node.Components)
            {
                if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                {
                    list.Begin(placement, graphic.Blend);
                    Guard.Run((graphic, list), static drawing => drawing.graphic.Draw(drawing.list));
                }
            }
        }
    }

    /// <summary>Children first, as a layout measures them.</summary>
    private static void Arrange(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Arrange(node.Children[i]);
        }

        foreach (Component component in node.Components)
        {
            if (component.IsRunning && component is ILayout layout)
                Guard.Run(layout, static arranged => arranged.Arrange());
        }
    }

    private void Rebuild()
    {
        // Cleared first, so that an Invalidate made by a layout during the rebuild still counts at
        // the next read.
        isStale = false;
        placements.Clear();
        for (int i = 0; i < scenes.All.Count; i++)
            Add(scenes.All[i]);
        // Added last, and so in front of every other scene.
        Add(scenes.Persistent);
    }

    private void Add(Scene scene)
    {
        int first = placements.Count;
        keys.Clear();
        Arrange(scene.Root);
        var screen = new Placement(scene.Root, scene.WorldToScreen, Screen.SafeArea, 1);
        Add(scene.Root, screen, SortingLayers.Rank(SortingLayers.Default), 0);
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(placements)[first..]);
    }

    private void Add(Node node, in Placement parent, int layer, short order)
    {
        if (!node.IsActive)
            return;

        var placement = new Placement(node, node.LocalMatrix * parent.ToScreen, parent.Clip, parent.Opacity * node.Opacity);
        layer = node.SortingLayer is { } name ? SortingLayers.Rank(name) : layer;
        order = node.SortingOrder ?? order;
        // Sorts by layer, then order, then place in the tree, which settles ties that the unstable
        // sort could shuffle. Adding 32768 keeps a negative order from spilling its sign into the
        // layer: -1 becomes 32767, just below the 32768 of order 0.
        keys.Add((long)layer << 48 | (long)(order - short.MinValue) << 32 | (uint)keys.Count);
        placements.Add(placement);

        // The node itself keeps its parent's clip; its children get the narrower one, an upright
        // box even when the node is turned.
        if (node.ClipsChildren)
            placement = placement with { Clip = placement.VisibleBox };
        for (int i = 0; i < node.Children.Count; i++)
            Add(node.Children[i], placement, layer, order);
    }
}
