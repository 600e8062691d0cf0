namespace Morvatch.Client.Board.Heroes;

/// <summary>Keeps its node's label showing the settled and the full hit points of the hero above it.</summary>
public sealed class TxtCharacterHealth : Component
{
    private CharScript? _ownCharacter;
    private (float Left, float Full)? shown;

    protected override void OnStart()
    {
        _ownCharacter = Node.GetAbove<CharScript>();
        if (_ownCharacter is null)
            Node.Destroy();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (_ownCharacter is not { isInit: true } hero || shown == (hero.charEnergyValue, hero.charEnergyBase))
            return;
        shown = (hero.charEnergyValue, hero.charEnergyBase);
        Node.Require<Label>().Text = $"{hero.charEnergyValue}/{hero.charEnergyBase}";
    }
}
