namespace Morvatch.Client.Ui;

/// <summary>A button in the theme's skin.</summary>
public sealed class Button : ButtonController
{
    internal Button(Image face, Tone tone)
    {
        Face = face;
        effectObject = face;
        Tone = tone;
    }

    public Image Face { get; }

    /// <summary>The first label on the button.</summary>
    public Label Caption => Node.GetAllBelow<Label>().First();

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Face.Sprite = Theme.Skin("ui_button", value);
        }
    }

    /// <summary>A button that is not available turns grey and does not react.</summary>
    public void SetAvailable(bool isAvailable)
    {
        // Screens repeat this as their clocks tick, which must not cost a player the press that they are in.
        if (!isAvailable)
            rollBackPress();
        isActive = isAvailable;
        Face.Sprite = Theme.Skin("ui_button", isAvailable ? Tone : Tone.Grey);
    }
}
