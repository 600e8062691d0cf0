/*
 * Draws textured quads in the order they come, with few draw calls. It needs Begin first, then for
 * each quad one Use and four AddCorner calls, and a last Flush, without which the waiting corners
 * are not drawn. Use compares the quad's texture, scissor and blending with those of the waiting
 * corners, and flushes these under their own state before it takes on the new one.
 */
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Morvatch.Desktop.Rendering;

/// <summary>Gathers quads into one draw call for as long as they agree on texture, clipping and blending.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Corners = 4;
    private const int Capacity = 2048;
    private const int TrianglesPerQuad = 2;

    private static readonly short[] Indices = TriangulateQuads();

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * Corners];
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private (Texture2D? Texture, Rectangle Scissor, BlendState? Blend) state;
    private int used;

    public int DrawCalls { get; private set; }

    public void Begin()
    {
        DrawCalls = 0;
        state = default;
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Prepares for a quad within <paramref name="bounds"/>. One that no clip cuts can stay in any batch.</summary>
    public void Use(Texture2D texture, BlendState blend, Rectangle bounds, Rectangle clip)
    {
        // A clip from 0 to 100 and a scissor from 0 to 50 both leave a quad from 10 to 20 whole,
        // so it joins the batch despite the different clip.
        bool keepsScissor = clip.Contains(bounds) && state.Scissor.Contains(bounds);
        (Texture2D, Rectangle, BlendState) wanted = (texture, keepsScissor ? state.Scissor : clip, blend);
        // Room is checked only here, between quads, which suffices because the buffer holds a
        // whole number of them.
        if (wanted != state || used == vertices.Length)
            Flush();
        state = wanted;
    }

    public void AddCorner(Vector2 pixel, Vector2 source, Color color) =>
        vertices[used++] = new VertexPositionColorTexture(new Vector3(pixel, 0), color, source);

    public void Flush()
    {
        if (used == 0)
            return;

        device.Textures[0] = state.Texture;
        device.ScissorRectangle = state.Scissor;
        device.BlendState = state.Blend;
        int triangles = used / Corners * TrianglesPerQuad;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, used, Indices, 0, triangles);
        DrawCalls++;
        used = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    private static short[] TriangulateQuads()
    {
        // Corners must run round the quad, as both triangles share the edge from 0 to 2. Quad 1
        // gets 4, 5, 6, 4, 6, 7, and the highest index, 8191, fits a short.
        int[] pattern = [0, 1, 2, 0, 2, 3];
        return [.. Enumerable.Range(0, Capacity).SelectMany(quad => pattern.Select(corner => (short)(quad * Corners + corner)))];
    }
}
