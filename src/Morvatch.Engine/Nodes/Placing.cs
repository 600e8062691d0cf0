using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Nodes;

/// <summary>The words that a view's tree is written in. Lengths here are design pixels, from the parent's centre, y up.</summary>
public static class Placing
{
    extension<T>(T element)
        where T : IElement
    {
        public T At(float x, float y) => element.Set(node => node.Position = Screen.Px(x, y));

        public T Sized(float width, float height) => element.Set(node => node.Size = Screen.Px(width, height));

        public T Sized(float side) => element.Sized(side, side);

        public T FullScreen() => element.Sized(Screen.Width, Screen.Height);

        /// <summary>Chooses the point of the box that <c>At</c> places: (0, 0.5) is the middle of its left edge.</summary>
        public T Pivoted(float x, float y) => element.Set(node => node.Pivot = new Vector2(x, y));

        public T Scaled(float scale) => element.Set(node => node.Scale = new Vector2(scale));

        public T Turned(float degrees) => element.Set(node => node.Rotation = degrees);

        public T Named(string name) => element.Set(node => node.Name = name);

        public T Tagged(string tag) => element.Set(node => node.Tag = tag);

        public T Faded(float opacity) => element.Set(node => node.Opacity = opacity);

        public T Hidden() => element.Set(node => node.SetActive(false));

        public T Clipping() => element.Set(node => node.ClipsChildren = true);

        public T Blocking() => element.Set(node => node.BlocksPointer = true);

        public T InOrder(short order) => element.Set(node => node.SortingOrder = order);

        public T Holding(params ReadOnlySpan<Node> children)
        {
            element.Node.Append(children);
            return element;
        }

        /// <summary>Puts one more component on the element's node.</summary>
        public T Carrying(Component component) => element.Set(node => node.Add(component));

        private T Set(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }
}
