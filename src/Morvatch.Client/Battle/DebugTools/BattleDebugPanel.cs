namespace Morvatch.Client.Battle.DebugTools;

/// <summary>The developer's controls, folded away behind a small button beside the board.</summary>
public sealed class BattleDebugPanel(BattleGameScript game) : View
{
    private Node controls = null!;

    /// <summary>Whether battles carry the panel: in a debug build, or when a tester asks for it.</summary>
#if DEBUG
    public static bool IsIncluded { get; set; } = true;
#else
    public static bool IsIncluded { get; set; }
#endif

    protected override Node Build()
    {
        Button opener = Theme.IconButton("icon_gear", Tone.Grey, 56).At(330, 400).Faded(0.6f).Named("Debug");
        opener.AddListener(nameof(Fold), Node);
        Toggle autoStrike = Theme.CheckBox();
        autoStrike.IsOn = game.IsAutoStriking;
        autoStrike.Changed += isOn => game.IsAutoStriking = isOn;
        controls = Theme.Panel(440, 290,
            Node.With<BtnKillCharacters>().At(0, 86),
            Node.With(new BtnManaRegen(game)),
            Theme.Row(12, autoStrike, Theme.Note(22, "Strike by itself")).At(0, -86)).At(70, 260).Blocking().Hidden();
        return new Node("Tools", opener, controls) { SortingLayer = SortingLayers.Hud };
    }

    private void Fold() => controls.SetActive(!controls.IsSwitchedOn);
}
