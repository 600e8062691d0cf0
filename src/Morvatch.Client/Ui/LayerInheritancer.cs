namespace Morvatch.Client.Ui;

/// <summary>Moves its node and everything beneath it into one sorting layer.</summary>
public sealed class LayerInheritancer : Component
{
    public string SortString = "";

    public void makeSortingLayer()
    {
        Node.SortingLayer = SortString;
        ChangeChildLayers(SortString, Node);
    }

    public void ChangeChildLayers(string newLayer, Node root)
    {
        foreach (Node child in root.Children)
        {
            child.SortingLayer = newLayer;
            ChangeChildLayers(SortString, child);
        }
    }
}
