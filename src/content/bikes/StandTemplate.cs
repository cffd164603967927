using System.Runtime.CompilerServices;
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Bikes;

/// <summary>Builds a whole bike at rest, its nose to +z: for the garage, and for the pictures of it.</summary>
internal static class StandTemplate
{
    /// <summary>
    /// The name of a stand's coarse, upside-down copy, which fades with height and is switched off unless the floor mirrors.
    /// </summary>
    public const string Reflection = nameof(Reflection);

    // The heights above the top between which the bike's reflection fades away.
    // A cut-out drops what is fainter than four tenths: the alpha is set so that this falls just short of where it is gone.
    private const float ClearHeight = 0.1f, GoneHeight = 0.95f, LeftOut = 0.34f, CutOut = 0.4f;

    // Glass is drawn after the floor, and so would lie on top of it.
    private static readonly Material Unseen = new("Unseen")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Cutout,
        Color = Color.Clear
    };

    // The cut-out copy of each solid material, which the reflection draws with in its place.
    private static readonly ConditionalWeakTable<Material, Material> Reflected = [];

    private static readonly Material Shadow = new("Bike shadow")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        IsDecal = true,
        Texture = Texture.Computed(64, 128, (u, v) =>
        {
            float Blot(float along, float width, float length) =>
                Scalar.SmoothStep(1, 0, new Vector2((u - 0.5f) / width, (v - along) / length).Length());
            return Color.Black.WithAlpha(0.62f * MathF.Sqrt(Blot(0.5f, 0.5f, 0.5f)) * Blot(0.5f, 0.5f, 0.9f) + 0.55f
                * (Blot(0.25f, 0.13f, 0.09f) + Blot(0.75f, 0.15f, 0.09f)));
        }),
    };

    private static readonly Mesh Ground = Model.Mesh(model =>
        model.Add(Shapes.Floor(1.2f, 2).At(0, 0.003f, 0), new(Color.White)));

    public static SceneObject Build(BikeDesign design)
    {
        var (meshes, paint) = (BikeMeshes.Of(design, Purpose.Stand), BikeMaterials.NewPaint(design));
        var materials = BikeMaterials.Slots(BikeMaterials.Parts, paint, badge: BikeMaterials.Badge(design));
        var stand = new SceneObject($"Stand_{design.Entry.PrefabName}");
        stand.AddMesh("Body", meshes.Body, materials);
        stand.AddMesh("Shadow", Ground, Shadow).Transform.LocalScale = new(1, 1, 2 * meshes.Chassis.Front.Z * Chassis.Centimetre);
        var painter = meshes.AddPainter(stand, paint);
        painter.toBeDeactivatedOnLowGfx = [stand.AddMesh("Trim", meshes.Trim, materials).Object];
        AddReflection(stand, design, materials, painter);
        return stand;
    }

    /// <summary>A picture of the bike in its factory paint, from a direction, on a clear ground.</summary>
    public static Portrait Picture(BikeDesign design, Vector3 from) => new(384, 240, () =>
    {
        const float distance = 6.5f;
        var meshes = BikeMeshes.Of(design, Purpose.Portrait);
        var bike = new SceneObject(design.Entry.PrefabName);
        bike.AddMesh("Body", meshes.Body, BikeMaterials.Slots(BikeMaterials.Parts, BikeMaterials.NewPaint(design)));

        var (centre, extents) = (meshes.Body.Content.Center, meshes.Body.Content.Extents);
        float halfHeight = 1.1f * MathF.Max(extents.Y, extents.Z * 240 / 384);
        var stage = Stage.Studio(bike, centre + Vector3.Normalize(from) * distance, centre,
            2 * MathF.Atan(halfHeight / distance) * Scalar.RadiansToDegrees);
        stage.GetAllInTree<Atmosphere>().Single().Exposure = 1.5f;
        return stage;
    });

    private static void AddReflection(SceneObject stand, BikeDesign design, Material[] materials, MenuMotorPainter painter)
    {
        var body = BikeMeshes.Of(design, Purpose.Portrait).Body;
        Material[] reflected = [.. materials.Select(m => m.IsTransparent ? Unseen : Fading(m))];
        painter.materialsToBeColored.AddRange(reflected.Where((_, slot) => painter.materialsToBeColored.Contains(materials[slot])));
        var copy = stand.AddMesh(Reflection, new Mesh(() => Fading(body.Content)), reflected);
        copy.Transform.LocalScale = new(1, -1, 1);
        copy.Object.SetActive(false);
    }

    // A polished top mirrors clearly only what is close to it: the reflection grows dim with the height of what it shows,
    // until it has no light, paint or shine of its own. What is higher still is left out, so that it hides nothing of what
    // shows through the floor beyond it; the triangles that would be cut out whole are not kept at all.
    private static MeshData Fading(MeshData body)
    {
        Vertex[] corners = [.. body.Vertices.Select(vertex =>
        {
            float left = 1 - Scalar.SmoothStep(ClearHeight, GoneHeight, vertex.Position.Y);
            var (color, finish) = (Color.Unpack(vertex.Color), Color.Unpack(vertex.Finish));
            return vertex with
            {
                Color = (color * left).WithAlpha(color.A * float.Lerp(LeftOut, 1, left)).Packed,
                Finish = Vertex.PackFinish(finish.R, finish.G, finish.B * left, finish.A * left),
            };
        })];
        bool IsShown(int corner) => Color.Unpack(corners[corner].Color).A >= CutOut;

        List<int> indices = [];
        var slots = new (int First, int Count)[body.Slots.Length];
        for (int slot = 0; slot < slots.Length; slot++)
        {
            var (first, count) = body.Slots[slot];
            int start = indices.Count;
            foreach (var triangle in body.Indices.AsSpan(first, count).ToArray().Chunk(3))
            {
                if (triangle.Any(IsShown)) indices.AddRange(triangle);
            }

            slots[slot] = (start, indices.Count - start);
        }

        return new(corners, [.. indices], slots);
    }

    private static Material Fading(Material material) => Reflected.GetValue(material, static material => new(material.Name)
    {
        Shading = material.Shading,
        Blend = Blend.Cutout,
        IsTwoSided = material.IsTwoSided,
        Texture = material.Texture,
        Color = material.Color,
        Tint = material.Tint,
        ExtraGloss = material.ExtraGloss,
    });
}
