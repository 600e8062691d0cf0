using Morvatch.Engine.Nodes;

namespace Morvatch.Client.Board;

/// <summary>One of the twin blades.</summary>
public sealed class BladeScript : Component;
