namespace Morvatch.Engine.Text;

/// <summary>What a text was asked to be set as.</summary>
internal readonly record struct TextRequest(string Text, bool IsMarkup, TextStyle Style, Vector2 Box);

/// <summary>The blocks set most recently. The one used longest ago goes first.</summary>
internal sealed class SetTexts
{
    /// <summary>Far more than a screen shows, while a text that no label holds any more costs little to keep.</summary>
    public const int Capacity = 1024;

    private readonly Dictionary<TextRequest, LinkedListNode<(TextRequest Request, TextBlock Block)>> index = [];
    private readonly LinkedList<(TextRequest Request, TextBlock Block)> byUse = [];

    public int Count => index.Count;

    public TextBlock? Find(TextRequest request)
    {
        if (!index.TryGetValue(request, out var entry))
            return null;

        byUse.Remove(entry);
        byUse.AddFirst(entry);
        return entry.Value.Block;
    }

    public TextBlock Keep(TextRequest request, TextBlock block)
    {
        index[request] = byUse.AddFirst((request, block));
        if (index.Count > Capacity)
        {
            index.Remove(byUse.Last!.Value.Request);
            byUse.RemoveLast();
        }

        return block;
    }
}
