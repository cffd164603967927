/*
 * Bakes one side of the room into a furniture mesh and two pictures, and places them in the scene.
 * The constructor lights the furniture and paints the wall with the same light; AddTo then hangs
 * them on a child of the room, using the wall's face twice, once upside down for the reflection.
 * Reflect reads both the furniture and the finished picture, so those two fields must be set
 * before the reflection is painted.
 */
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>
/// What is drawn of one <see cref="RoomSide"/>: the wall, its furniture, and a blurred image of both under the floor.
/// </summary>
internal sealed class Wall
{
    private const float PixelsPerMetre = 160, ReflectedPixelsPerMetre = 30;

    // Where the camera mostly is when it looks at a wall: the furniture's reflection is projected from there.
    private const float EyeDistance = 8.4f, EyeHeight = 1;

    private readonly RoomSide side;
    private readonly Mesh furniture;
    private readonly Texture picture, reflection;

    public Wall(RoomSide side, Asset<Furnishing> plan, Asset<RoomLight> light)
    {
        this.side = side;
        furniture = Model.Mesh(model =>
        {
            foreach (var (shape, finish) in plan.Content.Parts)
            {
                // Light is worked out in the room's space, but the shape stays in the wall's own,
                // because AddTo gives the object the same placement.
                model.Add(shape, finish, (surface, point, normal) => new(light.Content.Shown(
                    surface, Vector3.Transform(point, side.Placement), Vector3.TransformNormal(normal, side.Placement))));
            }
        });
        picture = Picture(PixelsPerMetre, pixels =>
        {
            pixels.Paint(canvas => InCentimetres(canvas, PixelsPerMetre, side.Paint));
            // The top left corner, then the edges across and down. The downward edge is not
            // turned, so a placement may turn a side only about the vertical. Shine comes
            // afterwards, so that this light does not alter it.
            light.Content.Illuminate(pixels, Vector3.Transform(new(-RoomSide.Length / 2, RoomSide.Height, 0), side.Placement),
                Vector3.TransformNormal(new(RoomSide.Length, 0, 0), side.Placement), new(0, -RoomSide.Height, 0));
            pixels.Paint(canvas => InCentimetres(canvas, PixelsPerMetre, side.Shine));
        });
        reflection = Picture(
            ReflectedPixelsPerMetre, pixels => pixels.Paint(canvas => InCentimetres(canvas, ReflectedPixelsPerMetre, Reflect)));
    }

    private static Mesh Face { get; } = Model.Mesh(model => model.Add(RoomSide.Face, new(Color.White)));

    /// <summary>Adds the side to the room, and gives the object that has the wall's own space.</summary>
    public SceneObject AddTo(SceneObject room)
    {
        var wall = room.AddChild(side.GetType().Name, side.Placement.Translation);
        wall.Transform.LocalRotation = Quaternion.CreateFromRotationMatrix(side.Placement);
        wall.AddMesh("Furniture", furniture, Room.Baked());
        wall.AddMesh("Wall", Face, Room.Baked(picture, order: 1));
        // Mirrored about the floor: what is 2 m up shows 2 m below it, which is why Reflect paints
        // upright.
        wall.AddMesh("Reflection", Face, Room.Baked(reflection, order: 1)).Transform.LocalScale = new(1, -1, 1);
        return wall;
    }

    private static Texture Picture(float density, Action<Pixels> paint)
    {
        int width = (int)(RoomSide.Length * density), height = (int)(RoomSide.Height * density);
        return new(width, height, () =>
        {
            var pixels = new Pixels(width, height);
            paint(pixels);
            return pixels;
        });
    }

    private static void InCentimetres(SKCanvas canvas, float density, Action<SKCanvas> paint)
    {
        // The shift follows the scale, so it is in centimetres. From here x is 0 in the middle,
        // and y is 0 at the floor and negative above it.
        canvas.Scale(density / Mural.Centimetres);
        canvas.Translate(RoomSide.Length * Mural.Centimetres / 2, RoomSide.Height * Mural.Centimetres);
        paint(canvas);
    }

    // Polished concrete smears what it mirrors, most of all downwards, and keeps only the brightest of what is far above it.
    private void Reflect(SKCanvas canvas)
    {
        var area = new SKRect(-RoomSide.Length / 2, -RoomSide.Height, RoomSide.Length / 2, 0);
        area = SKMatrix.CreateScale(Mural.Centimetres, Mural.Centimetres).MapRect(area);
        using var image = picture.Content.ToImage();
        using var smear = SKImageFilter.CreateBlur(2.5f, 9, SKShaderTileMode.Clamp, null, area);
        using var smeared = new SKPaint { ImageFilter = smear };
        using var glaring = new SKPaint { ImageFilter = smear, BlendMode = SKBlendMode.Plus };
        using var fade = SKShader.CreateLinearGradient(
            new(0, 0), new(0, area.Top * 0.7f), [SKColors.Transparent, new SKColor(0xA0000000)], SKShaderTileMode.Clamp);
        using var fading = new SKPaint { Shader = fade };
        using var plain = new SKPaint { Color = SKColors.White };

        canvas.SaveLayer(smeared);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        var (vertices, indices) = (furniture.Content.Vertices, furniture.Content.Indices);
        // Nothing here tests depth, so triangles go from the wall towards the eye, which is on the
        // side of negative z, and near ones cover far ones.
        var triangles = indices.Chunk(3).OrderByDescending(t => t.Sum(i => vertices[i].Position.Z)).ToArray();
        var corners = new Vertex[indices.Length];
        for (int i = 0; i < corners.Length; i++) corners[i] = vertices[triangles[i / 3][i % 3]];
        using var flat =
            SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners.Select(Projected)], [.. corners.Select(ColorOf)]);
        canvas.DrawVertices(flat, SKBlendMode.Modulate, plain);
        canvas.Restore();
        // The picture already holds the shine, and this dims it; the copy added next comes after
        // the fade and keeps its strength.
        canvas.DrawRect(area, fading);
        canvas.SaveLayer(glaring);
        side.Shine(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Casts a point on to the wall's plane as the eye sees its mirror image. At z = -1.4 the
    /// nearness is 8.4 / 7 = 1.2, so a foot at height 0 lands at 1 - 1.2 = -0.2 m, which the flip
    /// shows 0.2 m below the floor line. Points on the wall stay put, and z must stay above -8.4.
    /// </summary>
    private static SKPoint Projected(Vertex vertex)
    {
        var (point, nearness) = (vertex.Position, EyeDistance / (EyeDistance + vertex.Position.Z));
        return new(point.X * nearness * Mural.Centimetres, (EyeHeight - (point.Y + EyeHeight) * nearness) * Mural.Centimetres);
    }

    private static SKColor ColorOf(Vertex vertex) => Color.Unpack(vertex.Color).WithAlpha(1).ToSkia();
}
