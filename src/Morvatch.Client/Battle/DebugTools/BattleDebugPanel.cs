#if DEBUG
namespace Morvatch.Client.Battle.DebugTools;

/// <summary>The developer's controls, folded away behind a small button beside the board.</summary>
public sealed class BattleDebugPanel(BattleGameScript game) : View
{
    private Node controls = null!;

    protected override Node Build()
    {
        Button opener = Theme.IconButton("icon_gear", Tone.Grey, 56).At(330, 400).Faded(0.6f).Named("Debug");
        opener.AddListener(nameof(Fold), Node);
        controls = Theme.Panel(440, 210,
            Node.With<BtnKillCharacters>().At(0, 46),
            Node.With(new BtnManaRegen(game)).At(0, -40)).At(70, 300).Blocking().Hidden();
        return new Node("Tools", opener, controls) { SortingLayer = SortingLayers.Hud };
    }

    private void Fold() => controls.SetActive(!controls.IsSwitchedOn);
}
#endif
