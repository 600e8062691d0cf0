using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Timing;

namespace Morvatch.Engine.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name, bool isPersistent = false)
    {
        Name = name;
        IsPersistent = isPersistent;
        Root = new Node(this);
    }

    public string Name { get; }

    public Node Root { get; }

    /// <summary>Without one the scene is seen upright, around its origin.</summary>
    public Camera? Camera { get; internal set; }

    public Matrix3x2 WorldToScreen =>
        Camera is not null && Matrix3x2.Invert(Camera.Node.WorldMatrix, out Matrix3x2 view)
            ? view * Screen.FromUnits
            : Screen.FromUnits;

    internal bool IsPersistent { get; }

    public Vector2 ScreenToWorld(Vector2 point)
    {
        Vector2 fromCentre = (point - Screen.Size / 2) / Screen.PixelsPerUnit;
        return Camera?.Node.LocalToWorld(fromCentre) ?? fromCentre;
    }

    /// <summary>Starts a task that outlasts the hiding of any node and ends with the scene.</summary>
    public StepTask StartTask(IEnumerable<Wait> steps) =>
        Stage.Current.Tasks.Start(steps, Root, starter: null, Stage.Current.Clock);

    public override string ToString() => Name;
}
