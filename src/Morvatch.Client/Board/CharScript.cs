using Morvatch.Engine.Nodes;

namespace Morvatch.Client.Board;

/// <summary>One hero on the board.</summary>
public sealed class CharScript : Component;
