namespace Morvatch.Client.Aim;

/// <summary>
/// The select circles that the preview has lit. Each redraw marks whom it reaches, then lets the others go. A hero newly
/// reached is marked in the same redraw rather than the next: on the rival's screen the last step of a replay may be the last
/// redraw, and would leave the hero that the line ends on without its circle.
/// </summary>
public sealed class HeroMarks
{
    private List<CharScript> lit = [];
    private List<CharScript> reached = [];

    /// <summary>The other side shows the striker's damage and is afraid; the striker's own only gets the circle.</summary>
    public void MarkStruck(CharScript hero, CharScript striker) => MarkStruck(hero, striker, (int)striker.getCharDamage());

    /// <inheritdoc cref="MarkStruck(CharScript, CharScript)"/>
    public void MarkStruck(CharScript hero, CharScript striker, int damage)
    {
        bool isEnemy = hero.CharType != striker.CharType;
        Mark(hero, isEnemy ? damage : 0, isLoss: true, isAfraid: isEnemy);
    }

    public void Mark(CharScript hero, int amount, bool isLoss, bool isAfraid)
    {
        reached.Add(hero);
        hero.setActiveSelectCircle(amount, isLoss, isAfraid);
    }

    /// <summary>Ends a redraw: whoever was not marked since the last one loses the circle.</summary>
    public void ReleaseUnmarked()
    {
        foreach (CharScript hero in lit)
        {
            if (!reached.Contains(hero))
                hero.setPassiveSelectCircle();
        }

        lit.Clear();
        (lit, reached) = (reached, lit);
    }
}
