namespace Morvatch.Client.Battle.Hud;

/// <summary>What the bars above and below the board are made of, in a match and in practice. Lengths are design pixels.</summary>
public static class Bars
{
    public const float LastTileX = 300;
    public const float StrikeWidth = 186, StrikeHeight = 140;

    /// <summary>In units: how far a bottom panel sinks to be out of sight.</summary>
    public const float PanelDrop = 2.2f;

    private const float TilePitch = 96;
    private const float SlideTime = 0.2f;

    public static Image Top(params ReadOnlySpan<Node> children) =>
        Theme.Picture("ui_header").Sized(Screen.Width, 170).At(0, 555).Blocking().Holding(children);

    public static Image Bottom() =>
        Theme.Picture("ui_header").Sized(Screen.Width, BattleActionScript.Height + 12).Turned(Angles.Half).Blocking();

    public static Button BackButton() => Theme.IconButton("glyph_back", Tone.Red, 66).Tagged(BackKey.Tag);

    public static Button StrikeButton() =>
        Theme.Button(Tone.Yellow, StrikeWidth, StrikeHeight, Theme.Text("TXT_BATTLE_STRIKE", 38));

    /// <summary>A side's tiles, hidden until their heroes are placed: a tile without a hero would stand for no card.</summary>
    public static HSCardAll[] Tiles() =>
        [.. Enumerable.Range(0, BoardGameScript.HeroesPerSide).Select(_ => Node.With<HSCardAll>().Hidden())];

    /// <summary>A team's row ends at the right edge, however few it has.</summary>
    public static void LineUp(HSCardAll[] tiles, int heroes)
    {
        foreach ((int slot, HSCardAll tile) in tiles.Index())
            tile.At(LastTileX + (slot + 1 - Math.Min(heroes, tiles.Length)) * TilePitch, 0);
    }

    public static void Slide(Node panel, bool isUp)
    {
        panel.StopTweens();
        panel.MoveTo(new Vector2(0, isUp ? 0 : -PanelDrop), SlideTime);
    }
}
