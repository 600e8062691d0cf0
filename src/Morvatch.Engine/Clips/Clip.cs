using Morvatch.Engine.Animation;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Clips;

/// <summary>A short silent scene that loops, played by rigs, sprites and effects.</summary>
/// <param name="Path">Its file's folder and its own name.</param>
/// <param name="Length">In seconds.</param>
public sealed record Clip(string Path, float Length)
{
    /// <summary>From the back to the front.</summary>
    internal List<Role> Cast { get; } = [];
}

/// <summary>What one actor of a clip looks like and does.</summary>
/// <param name="Looks">Each makes one of the nodes that the actor carries, from the back to the front.</param>
internal sealed record Role(Func<Node>[] Looks, Rig? Rig)
{
    public List<Track> Tracks { get; } = [];

    public List<Cue> Cues { get; } = [];
}

/// <summary>Something that is done to an actor's node once in each round.</summary>
internal readonly record struct Cue(float Time, Action<Node> Act);
