/*
 * A debug button that writes a mana of 99 into CurrentArena and then has the action panel refresh
 * itself for the player's initialised heroes and the current strike card.
 */
namespace Morvatch.Client.Battle.DebugTools;

/// <summary>Fills the mana on this client only, until the server's next answer.</summary>
public sealed class BtnManaRegen(BattleGameScript game) : View
{
    private const int FullMana = 99;

    public void ManaRegen()
    {
        // Set before the refresh, which would otherwise run while the old mana still stands.
        CurrentArena.CurrentMana = FullMana;
        game.battleActionScript.refreshCardInfoAndRagePowerUp(
            [.. game.CharMe.Where(hero => hero.isInit)], CurrentArena.CurrentStrikeCard);
    }

    protected override Node Build()
    {
        Button button = Theme.Button(Tone.Blue, 380, 72, Theme.Icon("icon_mana", 40), Theme.Value(26, "Fill mana"));
        button.AddListener(nameof(ManaRegen), Node);
        return button;
    }
}
