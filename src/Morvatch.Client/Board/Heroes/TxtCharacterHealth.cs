namespace Morvatch.Client.Board.Heroes;

/// <summary>
/// Keeps its node's label showing the settled hit points of the hero above it, and the full hit points of the card that it
/// plays: a plasma hero keeps its own hit points, but shows those of the card that it has borrowed.
/// </summary>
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
        if (_ownCharacter is not { isInit: true, cardAll: { } card } hero)
            return;

        if (shown != (hero.charEnergyValue, card.bhp))
        {
            shown = (hero.charEnergyValue, card.bhp);
            Node.Require<Label>().Text = Caption(shown.Value);
        }

        // What a strike has done so far is what the hero will be left with when the board comes to rest.
        if (foreseen != (hero.charEnergyValueTmp, card.bhp))
        {
            foreseen = (hero.charEnergyValueTmp, card.bhp);
            Node.Require<Label>().Foreseen = foreseen == shown ? [] : [Caption(foreseen.Value)];
        }
    }

    private static string Caption((float Left, float Full) hitPoints) => $"{hitPoints.Left}/{hitPoints.Full}";
}
