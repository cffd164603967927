/*
 * Uploads a batch's vertices once, then draws its runs in list order, each with its own texture,
 * clip, blending and optional mask. A run's program must be in use before its values are set,
 * SetMask's included. The scissor test is switched off again at the end, so the last clip does not
 * cut later drawing.
 */
using Pallowen.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Pallowen.Engine.Graphics.Texture;

namespace Pallowen.Desktop.Rendering;

/// <summary>Draws the interface over the bound framebuffer.</summary>
internal sealed class CanvasPass(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram plain = new(gpu.Gl, "canvas.glsl");
    private readonly ShaderProgram masked = new(gpu.Gl, "canvas.glsl", "MASK");
    private readonly VertexArray vertices = new(gpu.Gl, floatRuns: [2, 2], packedColors: 1);

    public void Draw(CanvasBatch batch, Vector2 size)
    {
        gl.Enable(EnableCap.Blend);
        vertices.Fill(batch.Vertices);
        foreach (var (state, first, count) in batch.Runs)
        {
            // An empty clip hides the whole run; a null clip means that nothing is cut.
            if (state.Clip is { IsEmpty: true }) continue;

            var program = state.Mask is null ? plain : masked;
            program.Use();
            // Clip space is 2 units wide, so on a 1280 pixel width one pixel is 2 / 1280.
            program.Set("pixelToClip", new Vector2(2) / size);
            program.Set("options", new Vector2(state.Additive ? 0 : 1, state.Mask is { Inverted: true } ? 1 : 0));
            if (state.Mask is { } mask) SetMask(mask);
            SetClip(state.Clip);
            program.Set("rowScale", ShareOfRows(state.Texture, gpu.Bind(state.Texture, unit: 0)));
            gpu.Draw(first, count);
        }

        SetClip(null);
    }

    private void SetMask(CanvasMask mask)
    {
        masked.SetSampler("maskPicture", 1);
        // Holds the corner and the reciprocals of the size: a mask 200 pixels wide stores 0.005.
        masked.Set("maskArea", new Vector4(mask.Area.Min, 1 / mask.Area.Width, 1 / mask.Area.Height));
        masked.Set("maskFade", mask.Fade);
        float rowScale = ShareOfRows(mask.Texture, gpu.Bind(mask.Texture, unit: 1));
        // Only the vertical parts are scaled, since the copy may differ from the texture in rows.
        masked.Set("maskUv", new Vector4(mask.Uv.Min.X, mask.Uv.Min.Y * rowScale, mask.Uv.Width, mask.Uv.Height * rowScale));
    }

    // Texture coordinates run over all of a texture's rows, and its copy on the card may hold only the first of them.
    private static float ShareOfRows(Texture texture, GpuTexture copy) => (float)texture.Height / copy.Rows;

    private void SetClip(Rect? clip)
    {
        gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area) return;

        // Rounds both edges and not the size, so clips that share an edge still meet: 10.4 to 20.6
        // becomes 10 to 21, a size of 11.
        Vector2 min = Vector2.Round(area.Min), size = Vector2.Round(area.Max) - min;
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
