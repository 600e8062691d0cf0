/*
 * Builds a caption over a capsule and shows the choice by switching the capsule and recolouring
 * the caption; choosing one tab does not clear its neighbours.
 */
namespace Morvatch.Client.Ui;

/// <summary>One of a row of choices: the chosen one lies on a blue capsule.</summary>
public sealed class Tab(string key, float width) : ButtonController
{
    private const float Height = 60;

    private Node capsule = null!;

    public Label Caption { get; private set; } = null!;

    public bool IsChosen
    {
        // The capsule's own switch holds the state, so there is no separate flag to keep in step.
        get => capsule.IsSwitchedOn;
        set
        {
            capsule.SetActive(value);
            Caption.Color = value ? Color.White : Palette.Muted;
        }
    }

    protected override void OnAttach()
    {
        effectObject = new Node("Look",
            capsule = Theme.Picture("ui_tab").Sized(width, Height),
            Caption = Theme.Text(key, 26).Within(width - 24).At(0, 1));
        Node.Sized(width, Height).Append(effectObject);
        // The setter touches capsule and Caption, so both must exist by now.
        IsChosen = false;
    }
}
