/*
 * Builds the workshop's floor as a flat ring from the walls to just under the turntable, with one
 * picture that has its light baked in. AddTo joins the shared mesh to a new picture, which Picture
 * paints in a fixed order: bare concrete, then the lamps' light from RoomLight, then the
 * turntable's glow. Painting is in centimetres about the room's centre, while the mesh and the
 * light use metres.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>
/// The polished concrete around the turntable. It is see-through, and so shows the reflections that hang beneath it.
/// </summary>
internal static class Floor
{
    private const int PictureSize = 1024, Slabs = 8;
    private const float Opacity = 0.54f, Width = RoomSide.Length * Mural.Centimetres;

    private static readonly Mesh Ring = Model.Mesh(model =>
    {
        var ring = Shapes.Patch(32, 4, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            // Distance from the centre to the square wall line: 5.2 m straight ahead, about 7.35 m
            // at 45 degrees. With 32 steps around, the corners fall on vertices; a count not
            // divisible by 8 would cut them off.
            float toWall = RoomSide.Length / 2 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            return new Vector3(sin, 0, cos) * float.Lerp(toWall, Turntable.Radius - 0.05f, v);
        });
        // Puts x = -5.2, z = 5.2 at the picture's top left. The corner and edges passed to
        // Illuminate follow the same layout and must change with it.
        model.Add(ring.Mapped(p => new Vector2(p.X, -p.Z) / RoomSide.Length + new Vector2(0.5f)), new(Ink.Light(Opacity)));
    });

    public static void AddTo(SceneObject room, Asset<RoomLight> light) =>
        room.AddMesh("Floor", Ring, Room.Baked(Picture(light), order: -2, Blend.Alpha));

    private static Texture Picture(Asset<RoomLight> light) => new(PictureSize, PictureSize, () =>
    {
        var pixels = new Pixels(PictureSize, PictureSize);
        void Paint(Action<SKCanvas> paint) =>
            pixels.Paint(canvas => canvas.Placed(PictureSize / 2, PictureSize / 2, PictureSize / Width, () => paint(canvas)));

        Paint(Concrete);
        light.Content.Illuminate(pixels, new(-RoomSide.Length / 2, 0, RoomSide.Length / 2), new(RoomSide.Length, 0, 0),
            new(0, 0, -RoomSide.Length));
        // Painted after Illuminate, so that the lamps and stains do not darken it. The gradient
        // ends at 152 / 0.7, about 217 cm.
        Paint(canvas =>
        {
            // The glow from under the turntable's edge, which lies seven tenths of the way out.
            float[] glow = [1, 1, 1, 1, 1, 1, 1, 0.55f, 0.16f, 0.04f, 0];
            canvas.FillRadial(0, 0, Turntable.Radius * Mural.Centimetres / 0.7f, [.. glow.Select(Theme.Accent.WithAlpha)]);
        });
        return pixels;
    });

    private static void Concrete(SKCanvas canvas)
    {
        const float slab = Width / Slabs;
        // The fixed seed gives the same floor each time. Slabs, stains and tyre marks draw from it
        // in turn, so another slab count also moves the rest.
        var random = new Random(7);
        float Anywhere() => (random.NextSingle() - 0.5f) * Width;

        canvas.Clear(new SKColor(0xFF4C525C));
        for (int i = 0; i < Slabs * Slabs; i++)
        {
            canvas.FillPath(Paths.Box(i % Slabs * slab - Width / 2 + 1, i / Slabs * slab - Width / 2 + 1, slab - 2, slab - 2),
                Color.Hex(0x8E96A4) * (0.92f + 0.12f * random.NextSingle()));
        }

        canvas.StrokePath(Mural.Plate(780, 780, 4), 9, Color.Hex(0xE8B422));
        for (int i = 0; i < 36; i++)
        {
            canvas.FillRadial(Anywhere(), Anywhere(), random.Next(8, 36), Ink.Shade(0.26f), Ink.Shade(0.18f), Ink.Shade(0));
        }

        // Tyre marks from the door to the turntable.
        for (int i = 0; i < 7; i++)
        {
            canvas.StrokePath($"M520 {Anywhere() / 8}Q330 {Anywhere() / 5} 140 {Anywhere() / 10}", 7, Ink.Shade(0.1f));
        }
    }
}
