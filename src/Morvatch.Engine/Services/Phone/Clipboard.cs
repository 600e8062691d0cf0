namespace Morvatch.Engine.Services.Phone;

/// <summary>The text that the system keeps for pasting, in this game or another program.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard of the game's own, for a host that offers none.</summary>
internal sealed class HeldClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
