namespace Morvatch.Desktop.Rendering;

/// <summary>Hands out stretches of a line, first fit, and joins them up again as they come back.</summary>
internal sealed class SpanAllocator(int length)
{
    /// <summary>Room for this many gaps from the start, so that the pixels a still screen lets go of cost no memory.</summary>
    private const int GapsRoom = 16;

    private readonly List<(int Start, int End)> gaps = new(GapsRoom) { (0, length) };

    public bool IsUnused => gaps is [(0, var end)] && end == length;

    /// <summary>Where the stretch starts, or null when no gap is long enough.</summary>
    public int? Take(int size)
    {
        for (int i = 0; i < gaps.Count; i++)
        {
            (int start, int end) = gaps[i];
            if (end - start < size)
                continue;

            if (end - start == size)
                gaps.RemoveAt(i);
            else
                gaps[i] = (start + size, end);
            return start;
        }

        return null;
    }

    public void Return(int start, int size)
    {
        int end = start + size;
        int at = ~gaps.BinarySearch((start, end));
        if (at < gaps.Count && gaps[at].Start == end)
        {
            end = gaps[at].End;
            gaps.RemoveAt(at);
        }

        if (at > 0 && gaps[at - 1].End == start)
            gaps[at - 1] = (gaps[at - 1].Start, end);
        else
            gaps.Insert(at, (start, end));
    }
}
