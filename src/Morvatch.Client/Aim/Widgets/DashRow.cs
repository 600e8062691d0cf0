namespace Morvatch.Client.Aim.Widgets;

/// <summary>Dashes that travel up the node's y axis, swelling out of the start and shrinking into the end.</summary>
/// <param name="vely">Their movement in a frame; a negative one runs them backwards.</param>
public sealed class DashRow(Sprite? dash, float vely) : Graphic
{
    private const float Pitch = 0.48f;
    private const float NaturalZoom = 1.25f;

    private float phase;

    public float Start { get; set; }

    public float End { get; set; }

    protected override void OnFrame() => phase = (phase + vely + Pitch) % Pitch;

    protected override void Draw(DrawList list)
    {
        if (dash is null)
            return;

        Vector2 size = dash.Size / Screen.PixelsPerUnit * NaturalZoom;
        for (float y = Start + phase; y < End; y += Pitch)
        {
            float swell = Math.Min(1, 2 * Math.Min(y - Start, End - y) / Pitch);
            list.Add(dash, Rect.Around(new Vector2(0, y), size * swell), Rect.Unit, Color, NaturalZoom);
        }
    }
}
