namespace Morvatch.Client.Board.Heroes;

/// <summary>A ring that spins round a hero, in one look while it is on offer and another once it is chosen.</summary>
public sealed class RotateCharButton(string normalSprite, string selectedSprite) : View
{
    /// <summary>In degrees a frame.</summary>
    private const float vely = 2;

    public Image imgNorm { get; private set; } = null!;

    public Image imgSelect { get; private set; } = null!;

    public void Show(bool isSelected)
    {
        imgNorm.SetActive(!isSelected);
        imgSelect.SetActive(isSelected);
    }

    protected override Node Build() =>
        new Node("Ring", imgNorm = Theme.Picture(normalSprite), imgSelect = Theme.Picture(selectedSprite).Hidden());

    protected override void OnFrame() => imgSelect.Node.Rotation = imgNorm.Node.Rotation = (imgNorm.Node.Rotation - vely) % 360;
}
