using Pallowen.Content.Modelling;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Menus.Garage;
using SkiaSharp;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>The lit platform that the bike stands on, with the bike's shadow and reflection in its top.</summary>
internal static class Turntable
{
    public const float Radius = 1.52f, Height = 0.07f;

    private const float TopRadius = 1.34f, Opacity = 0.72f;
    private const int Sides = 72, PictureSize = 1024;

    private static readonly Texture Picture = Texture.Painted(PictureSize, PictureSize, canvas =>
        canvas.Placed(PictureSize / 2, PictureSize / 2, PictureSize / (2 * TopRadius * Mural.Centimetres), () => Paint(canvas)));

    private static readonly Mesh Top = Model.Mesh(model =>
        model.Add(Shapes.Disc(TopRadius, Sides).Turned(90, 0, 0), new(Ink.Light(Opacity))));

    private static readonly Mesh Rim = Model.Mesh(model =>
    {
        void Band(Color color, params Vector2[] profile) => model.Add(
            Shapes.Sheet([.. profile.Select(p => Outline.Oval(p.X, p.X, Sides).Select(q => new Vector3(q.X, p.Y, -q.Y)).ToArray())
                .Select(ring => (Vector3[])[.. ring, ring[0]])]).Flipped(), new(color));

        Band(Color.Hex(0x0C0E13), new(TopRadius - 0.012f, 0.001f), new(TopRadius + 0.006f, 0.001f));
        Band(Color.Hex(0xFFB46A), new(TopRadius + 0.006f, 0.001f), new(TopRadius + 0.02f, 0.001f));
        Band(Color.Hex(0x8A4514), new(TopRadius + 0.02f, 0.001f), new(TopRadius + 0.032f, 0.001f));
        Band(Color.Hex(0x23272F), new(TopRadius + 0.032f, 0.001f), new(Radius - 0.018f, 0));
        Band(Color.Hex(0x8C96A6), new(Radius - 0.018f, 0), new(Radius, -0.01f));
        Band(Color.Hex(0x14171D), new(Radius, -0.01f), new(Radius, -Height + 0.015f));
        Band(Color.Hex(0xFFC080), new(Radius, -Height + 0.015f), new(Radius, -Height));
    });

    public static void AddTo(SceneObject scene, MenuGarageManager garage)
    {
        var turntable = scene.AddChild("Turntable");
        turntable.AddMesh("Rim", Rim, Room.Baked());
        turntable.AddMesh("Top", Top, Room.Baked(Picture, order: -1, Blend.Alpha));
        turntable.AddChild("Reflection").Add(new StandReflection(garage)).Transform.LocalScale = new(1, -1, 1);
        turntable.Add<Preload>().Templates.Add(MenuGarageManager.SelectedStand);
    }

    private static void Paint(SKCanvas canvas)
    {
        const float radius = TopRadius * Mural.Centimetres;
        canvas.FillRadial(0, 0, radius + 2, Color.Hex(0x9AA2B0), Color.Hex(0x8C94A2), Color.Hex(0x6E7684), Color.Hex(0x484E5B));
        var random = new Random(3);
        for (float groove = 1; groove < radius; groove += 0.5f)
        {
            canvas.StrokePath(Paths.Circle(0, 0, groove), 0.5f, Color.Grey(random.Next(2)).WithAlpha(0.035f * random.NextSingle()));
        }

        canvas.StrokePath(Paths.Circle(0, 0, radius - 22) + Paths.Spokes(0, 0, radius - 22, radius, 12), 0.6f, Ink.Shade(0.45f));
        canvas.StrokePath(Paths.Spokes(0, 0, radius - 7, radius - 3, 120), 0.5f, Ink.Light(0.3f));
        canvas.BlurPath(Paths.Circle(0, 0, radius), Theme.Accent.WithAlpha(0.5f), 3, width: 5);

        // Every bike stands along z, about two metres long.
        canvas.BlurPath(Mural.Plate(64, 196, 32), Ink.Shade(0.55f), 15);
        canvas.BlurPath(Mural.Plate(26, 168, 13), Ink.Shade(0.7f), 6);
    }
}
