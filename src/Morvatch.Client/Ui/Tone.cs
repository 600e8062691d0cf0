namespace Morvatch.Client.Ui;

/// <summary>What a colour says: yellow is the main action, green pays or claims, red closes, grey is out of reach.</summary>
public enum Tone
{
    Yellow,
    Green,
    Blue,
    Red,
    Violet,
    Grey,
}
