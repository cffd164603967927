/*
 * Supplies white textures for decals and gloves, four named materials, and a simple stand model
 * for catalogue bikes that have none. Register walks the catalogue and registers Stand as the
 * builder for each path without a template.
 */
using Pallowen.Content.Catalogue;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Menus.Garage;

internal static class PendingLooks // PENDING: the whole file
{
    public static Texture[] Decals { get; } = [.. Enumerable.Repeat(Texture.White, 13)];
    public static Texture[] Gloves { get; } = [.. Enumerable.Repeat(Texture.White, 10)];
    public static Material[] DecalMaterials { get; } = [new("1"), new("2"), new("3"), new("4")];

    public static void Register()
    {
        foreach (var bike in BikeCatalogue.Entries)
        {
            string path = $"_Bikes/{bike.Family}/Stand_{bike.PrefabName}";
            // A path that already has a template keeps it.
            if (Resources.Find<Template>(path) is null) Resources.Register(path, () => new Template(Stand));
        }
    }

    private static SceneObject Stand()
    {
        var root = new SceneObject("Stand");
        var paint = new Material("Paint");
        // Painter and mesh share this one material, so colouring it recolours the body.
        root.Add(new MenuMotorPainter { materialsToBeColored = [paint] });
        root.AddMesh("Body", Model.Mesh(model =>
        {
            model.Add(Shapes.Ellipsoid(0.22f, 0.3f, 0.7f, 24).At(0, 0.75f, 0), Surface.Paint(Color.White));
            // 0.25 + 0.07 = 0.32, the height of the centre, so the wheels just touch the ground at
            // zero.
            foreach (float z in new[] { -0.72f, 0.72f }) model.Add(Shapes.Torus(0.25f, 0.07f).Turned(0, 0, 90).At(0, 0.32f, z), Surface.Rubber);
        }), paint);
        return root;
    }
}
