namespace Morvatch.Engine.Services.Phone;

/// <summary>The text that the system keeps for pasting, in this game or another program.</summary>
public interface IClipboard
{
    /// <summary>What a paste would give.</summary>
    string Text { get; }

    /// <summary>Says whether the clipboard took the text.</summary>
    bool TryPut(string text);
}

/// <summary>A clipboard of the game's own, for a host that offers none.</summary>
internal sealed class HeldClipboard : IClipboard
{
    public string Text { get; private set; } = "";

    public bool TryPut(string text)
    {
        Text = text;
        return true;
    }
}
