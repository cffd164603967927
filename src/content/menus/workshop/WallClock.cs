using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Menus.Garage;
using SkiaSharp;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>The clock on the wall: a painted, back-lit face, and three hands that the garage turns.</summary>
internal static class WallClock
{
    private static readonly Color Black = Color.Hex(0x14161C);
    private static readonly Mesh Hour = Hand(0.034f, 0.17f, Black), Minute = Hand(0.024f, 0.25f, Black);
    private static readonly Mesh Second = Hand(0.011f, 0.26f, Color.Hex(0xD82A1A));

    public static void Hang(SceneObject wall, Vector2 place, MenuGarageManager garage)
    {
        // It faces +z, so that a hand turned by a positive angle goes clockwise.
        var clock = wall.AddChild("Clock", new Vector3(place, 0));
        clock.Transform.LocalAngles = new(0, 180, 0);
        Transform Add(string name, Mesh hand, float lift)
        {
            var transform = clock.AddMesh(name, hand, Room.Baked()).Transform;
            transform.LocalPosition = new(0, 0, lift);
            return transform;
        }

        garage.clockAkrep = Add("Hour", Hour, 0.01f);
        garage.clockYelkovan = Add("Minute", Minute, 0.015f);
        garage.clockSaniye = Add("Second", Second, 0.02f);

        // As if a second had gone by, so that it is never seen standing at twelve.
        garage.elapsedClockTime = 1;
    }

    public static void PaintFace(SKCanvas canvas)
    {
        canvas.BlurPath(Paths.Circle(0, 0, 37), Ink.Shade(0.7f), 3, drop: 4);
        canvas.FillPath(Paths.Circle(0, 0, 36), Color.Hex(0xB8BEC8), Color.Hex(0x50555F), Color.Hex(0x2A2D34));
        canvas.FillPath(Paths.Circle(0, 0, 32.5f), Black);
        canvas.FillRadial(0, 0, 31, Color.Hex(0xE8E2D2), Color.Hex(0xE0D8C6), Color.Hex(0xB4AA96));
        canvas.StrokePath(Paths.Spokes(0, 0, 27.5f, 29.5f, 60), 0.5f, Black);
        canvas.StrokePath(Paths.Spokes(0, 0, 25.5f, 29, 12), 1.6f, Black);
        for (int hour = 3; hour <= 12; hour += 3)
        {
            var at = Paths.Around(0, 0, 18.5f, hour * 30);
            canvas.FillPath(Mural.Word($"{hour}", 11, at.Y + 4, at.X), Black);
        }
    }

    private static Mesh Hand(float width, float length, Color color) => Model.Mesh(model => model.Add(
        Shapes.Polygon([new(-width / 2, -0.05f), new(width / 2, -0.05f), new(width / 4, length), new(-width / 4, length)])
            .Flipped(),
        new(color)));
}
