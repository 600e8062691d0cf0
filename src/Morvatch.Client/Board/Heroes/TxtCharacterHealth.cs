namespace Morvatch.Client.Board.Heroes;

/// <summary>Keeps its node's label showing the settled and the full hit points of the hero above it.</summary>
public sealed class TxtCharacterHealth : Component
{
    private CharScript? _ownCharacter;
    private (float Left, float Full)? shown;
    private (float Left, float Full)? foreseen;

    protected override void OnStart()
    {
        _ownCharacter = Node.GetAbove<CharScript>();
        if (_ownCharacter is null)
            Node.Destroy();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (_ownCharacter is not { isInit: true } hero)
            return;

        if (shown != (hero.charEnergyValue, hero.charEnergyBase))
        {
            shown = (hero.charEnergyValue, hero.charEnergyBase);
            Node.Require<Label>().Text = Caption(shown.Value);
        }

        // What a strike has done so far is what the hero will be left with when the board comes to rest.
        if (foreseen != (hero.charEnergyValueTmp, hero.charEnergyBase))
        {
            foreseen = (hero.charEnergyValueTmp, hero.charEnergyBase);
            Node.Require<Label>().Foreseen = foreseen == shown ? [] : [Caption(foreseen.Value)];
        }
    }

    private static string Caption((float Left, float Full) hitPoints) => $"{hitPoints.Left}/{hitPoints.Full}";
}
