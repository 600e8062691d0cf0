using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Nodes;

/// <summary>The words that a view's tree is written in. Lengths here are design pixels, from the parent's centre, y up.</summary>
public static class Placing
{
    extension<T>(T element)
        where T : IElement
    {
        public T At(float x, float y) => element.Set(Screen.Px(x, y), static (node, value) => node.Position = value);

        public T Sized(float width, float height) =>
            element.Set(Screen.Px(width, height), static (node, value) => node.Size = value);

        public T Sized(float side) => element.Sized(side, side);

        public T FullScreen() => element.Sized(Screen.Width, Screen.Height);

        /// <summary>Chooses the point of the box that <c>At</c> places: (0, 0.5) is the middle of its left edge.</summary>
        public T Pivoted(float x, float y) => element.Set(new Vector2(x, y), static (node, value) => node.Pivot = value);

        public T Scaled(float scale) => element.Set(new Vector2(scale), static (node, value) => node.Scale = value);

        public T Turned(float degrees) => element.Set(degrees, static (node, value) => node.Rotation = value);

        public T Named(string name) => element.Set(name, static (node, value) => node.Name = value);

        public T Tagged(string tag) => element.Set(tag, static (node, value) => node.Tag = value);

        public T Faded(float opacity) => element.Set(opacity, static (node, value) => node.Opacity = value);

        public T Hidden() => element.Set(false, static (node, value) => node.SetActive(value));

        public T Clipping() => element.Set(true, static (node, value) => node.ClipsChildren = value);

        public T Blocking() => element.Set(true, static (node, value) => node.BlocksPointer = value);

        public T InOrder(short order) => element.Set(order, static (node, value) => node.SortingOrder = value);

        public T Holding(params ReadOnlySpan<Node> children)
        {
            element.Node.Append(children);
            return element;
        }

        /// <summary>Puts one more component on the element's node.</summary>
        public T Carrying(Component component) => element.Set(component, static (node, value) => node.Add(value));

        private T Set<TValue>(TValue value, Action<Node, TValue> change)
        {
            change(element.Node, value);
            return element;
        }
    }
}
