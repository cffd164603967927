/*
 * Builds the turntable from two shared meshes, a bevelled edge and a flat top, and paints the
 * top's picture anew on each AddTo. Its top lies at y = 0, and Room lowers the workshop by Height
 * so that the floor meets the foot of the edge. AddTo also attaches the component that switches
 * the bike's reflection, which shows through the top's polished middle.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Garage;
using SkiaSharp;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>The lit platform that the bike stands on, whose top mirrors it.</summary>
internal static class Turntable
{
    public const float Radius = 1.52f, Height = 0.07f;

    // The top is drawn a little inside the edge's bevel. Its polished middle is see-through, like the floor.
    private const float TopRadius = Radius - 0.02f, PolishedRadius = 1.32f * Mural.Centimetres, Opacity = 0.76f;
    private const int Sides = 96, PictureSize = 1024;

    private static readonly Mesh Top =
        Model.Mesh(model => model.Add(Shapes.Disc(TopRadius, Sides).Turned(90, 0, 0), new(Color.White)));

    /// <summary>
    /// Only the lowest ring of points, at -0.07, is below half the height and gets the warm colour.
    /// It fades into the dark one up to the bevel at -0.015, as if lit from the floor.
    /// </summary>
    private static readonly Mesh Edge = Model.Mesh(model => model.Add(
        Shapes.Lathe([new(TopRadius, 0), new(Radius, -0.015f), new(Radius, -Height)], Sides).Creased(90),
            new(Color.Hex(0x14171D)),
        (dark, point, _) => point.Y < -Height / 2 ? new(Color.Hex(0x6A3410)) : dark));

    public static void AddTo(SceneObject scene, MenuGarageManager garage)
    {
        var turntable = scene.AddChild("Turntable");
        turntable.AddMesh("Edge", Edge, Room.Baked());
        // Order -1 comes after the floor's -2, so the two see-through surfaces blend in a set
        // sequence.
        turntable.AddMesh("Top", Top, Room.Baked(Picture(), order: -1, Blend.Alpha));
        turntable.Add(new StandReflection(garage));
        turntable.Add<Preload>().Templates.Add(MenuGarageManager.StandOf(MotorManager.Selected));
    }

    private static Texture Picture() => Texture.Painted(PictureSize, PictureSize, canvas =>
        canvas.Placed(PictureSize / 2, PictureSize / 2, PictureSize / (2 * TopRadius * Mural.Centimetres), () => Paint(canvas)));

    private static void Paint(SKCanvas canvas)
    {
        const float radius = PolishedRadius, rim = TopRadius * Mural.Centimetres;
        uint[] pool = [0xA4ACBA, 0x98A0AE, 0x767E8E, 0x454B58];
        // The pool reaches 2 cm past the polished radius, under the opaque ring painted next, so
        // no clear gap opens at 132 cm.
        canvas.FillRadial(0, 0, radius + 2, [.. pool.Select(rgb => Color.Hex(rgb, Opacity))]);
        var random = new Random(3);
        // Faint circles 0.7 cm apart, each black or white at random, with at most 3 percent
        // opacity.
        for (float groove = 1; groove < radius; groove += 0.7f)
        {
            canvas.StrokePath(Paths.Circle(0, 0, groove), 0.7f, Color.Grey(random.Next(2))
                .WithAlpha(0.03f * random.NextSingle()));
        }

        canvas.StrokePath(Paths.Circle(0, 0, radius - 22) + Paths.Spokes(0, 0, radius - 22, radius, 12), 0.6f, Ink.Shade(0.35f));
        canvas.StrokePath(Paths.Circle(0, 0, radius + 15), 30, Color.Hex(0x1C2028));
        canvas.StrokePath(Paths.Spokes(0, 0, radius + 7, rim - 4, 96), 1.2f, Color.Hex(0x333946));
        canvas.BlurPath(Paths.Circle(0, 0, rim), Color.Hex(0x6A7486), 0.8f, width: 2);

        // The broad shade of a bike, all of which stand along z; each brings its own contact shadow.
        canvas.BlurPath(Mural.Plate(60, 180, 30), Ink.Shade(0.5f), 15);

        // The lamp covers the seam between the polished middle and the ring. The wide glow goes
        // first, so that the thin bright core stays on top.
        string lamp = Paths.Circle(0, 0, radius + 1);
        canvas.BlurPath(lamp, Theme.Accent.WithAlpha(0.7f), 3.5f, width: 7);
        canvas.BlurPath(lamp, Color.Hex(0xFFD6A0), 0.5f, width: 2);
    }
}
