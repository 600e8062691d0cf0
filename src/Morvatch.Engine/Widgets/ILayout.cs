namespace Morvatch.Engine.Widgets;

/// <summary>A component that sizes its node or places its children. It runs before each picture, after those beneath it.</summary>
public interface ILayout
{
    void Arrange();
}
