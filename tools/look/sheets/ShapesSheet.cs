/*
 * Shows the modelling kit's basic shapes, each in one of the standard surfaces, under the same
 * studio light and camera. Cells pairs the shapes with surfaces, and Show turns a pair into a mesh
 * with baked occlusion on a stage of its own.
 */
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Look.Sheets;

/// <summary>The modelling kit's shapes in the standard surfaces: the place to judge a change to the shader.</summary>
internal sealed class ShapesSheet() : Sheet("shapes")
{
    /// <summary>
    /// The outline for the side profile, an uneven L whose inner corner at the origin shows how
    /// rounding treats a hollow corner.
    /// </summary>
    private static readonly Vector2[] Bracket =
        Outline.Rounded([new(-0.5f, -0.4f), new(0.5f, -0.4f), new(0.5f, 0), new(0, 0), new(0, 0.5f), new(-0.5f, 0.4f)], 0.1f);

    /// <summary>
    /// The shapes themselves are computed as soon as the cells are listed; meshing and baking wait
    /// until a picture is taken.
    /// </summary>
    public override IEnumerable<Cell> Cells =>
    [
        Show("Hull, paint",
            Shapes.Hull([new(-0.8f, -0.1f, 0.05f, 0.1f), new(-0.3f, -0.3f, 0.3f, 0.35f, 3),
                new(0.4f, -0.3f, 0.4f, 0.45f, 3), new(0.8f, -0.1f, 0.2f, 0.2f)], 32, 5),
            Surface.Paint(Color.Hex(0xC81E1E))),
        Show("Ellipsoid, chrome", Shapes.Ellipsoid(0.55f, 0.55f, 0.55f, 40), Surface.Chrome),
        Show("Torus, rubber", Shapes.Torus(0.5f, 0.18f, 32, 12), Surface.Rubber),
        Show("Rounded box, plastic", Shapes.RoundedBox(1, 0.6f, 0.8f, 0.08f), Surface.Plastic),
        Show("Side profile, aluminium", Shapes.SideProfile(Bracket, 0.5f, 0.03f), Surface.Aluminium),
        Show("Tube, paint",
            Shapes.Tube([new(-0.6f, -0.4f, 0), new(-0.3f, 0.4f, 0), new(0.3f, 0.3f, 0.3f), new(0.6f, -0.3f, -0.2f)], 0.1f, 12, 8),
            Surface.Paint(Color.Hex(0x1E5AC8))),
        Show("Lathe, glass",
            Shapes.Lathe([new(0, -0.5f), new(0.4f, -0.5f), new(0.5f, 0), new(0.2f, 0.3f), new(0.2f, 0.5f), new(0, 0.5f)]),
            Surface.DarkGlass),
        Show("Box and rod, matt",
            Shape.Join(Shapes.Box(0.8f, 0.5f, 0.8f), Shapes.Rod(new(0, 0, 0), new(0, 0.6f, 0), 0.25f, 0.1f)),
            Surface.Matt(0xD8D2C4)),
    ];

    private static Cell Show(string caption, Shape shape, Surface surface) => new(caption, () =>
    {
        var subject = new SceneObject(caption);
        subject.AddMesh("Shape", Model.Mesh(model =>
        {
            model.Add(shape, surface);
            // Baked after the shape is added, since it works on what the model holds. The shapes
            // hang around the origin, so no ground should darken them from below.
            model.BakeOcclusion(reach: 0.3f, standsOnGround: false);
        }), new Material("Plain"));
        return Stage.Studio(subject, eye: new(2.2f, 1.2f, -2), target: Vector3.Zero, background: Color.Hex(0x59616C));
    });
}
