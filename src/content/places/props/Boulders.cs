/*
 * Shapes boulders and hills by pushing the points of a plain solid about with noise, then colours
 * each by the way its surface faces. The noise is a function of position, so the same arguments
 * give the same rock or hill again. Hill uses one height function for both its mesh and its trees,
 * which keeps the trees on the ground.
 */
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Props;

/// <summary>Rocks and hills.</summary>
public static class Boulders
{
    /// <summary>Layered and cracked stone.</summary>
    public static Material Stone { get; } = Skins.Lit("Stone", Texture.Computed(256, 256, StoneAt, repeats: true));

    /// <summary>A faceted boulder, half sunk into the ground.</summary>
    public static Prop New(int seed, float radius, Color color, Color? cover = null) => new(
        model =>
        {
            var lump = Shapes.Ellipsoid(1, 0.95f, 1.1f, 10)
                .Warped(p => p * radius * (0.6f + 0.7f * Noise.Smooth(p.X * 2 + p.Y * 3 + 9, p.Z * 2 - p.Y + 9, seed)));
            // A normal.Y above 0.55 means a face tilted less than about 57 degrees from level.
            // Those take the cover, or the rock's own colour if none is given.
            model.Add(lump.Mapped(new Rect(Vector2.Zero, new(2, 1))).Creased(34), default,
                (_, _, normal) => new(normal.Y > 0.55f ? cover ?? color : color));
        },
        Stone);

    /// <summary>
    /// A round hill for <see cref="Landscape.Mountain"/>, in a landscape's ground, and wooded if a tree is given.
    /// </summary>
    public static Prop Hill(Landscape land, float height, Prop? tree = null) => new(
        model =>
        {
            const float radius = 75;
            const int trees = 110;
            // Replaces the height it is given. The distance is capped at the radius, where the
            // cosine reaches 0, so the rim ends level at 0.
            Vector3 OnHill(Vector3 p) => p with
            {
                Y = MathF.Cos(MathF.Min(new Vector2(p.X, p.Z).Length() / radius, 1) * MathF.PI / 2) * height
                    * (0.55f + 0.8f * Noise.Layered(p.X / 40 + 9, p.Z / 40 + 9, 2)),
            };

            var hill =
                Shapes.Lathe([.. Shapes.Steps(8).Select(t => new Vector2(t * radius, 1 - t))], 20).Warped(OnHill).Creased(90);
            model.Add(hill.Mapped(p => new Vector2(p.X, p.Z) / Road.Terrain.TextureMetres), default,
                (_, point, normal) => new(land.GroundColorAt(point + Vector3.UnitX * 200, 1 - normal.Y)));

            // The hill is turned at random, so each tree is two crossed cards.
            for (int i = 0; tree is not null && i < 2 * trees; i++)
            {
                // Halving i as an integer gives both cards of a tree the same foot and size. The
                // square root spreads the trees evenly by area, out to 0.85 of the radius.
                var foot = OnHill(RideSetting.Bearing(i / 2 * 137.5f, 0) * radius * 0.85f * MathF.Sqrt(Noise.Hash(i / 2, 0)))
                    - Vector3.UnitY;
                var pose =
                    Matrix4x4.CreateScale(0.55f + 0.4f * Noise.Hash(i / 2, 1)) * Matrix4x4.CreateRotationY(i * MathF.PI / 2);
                // Slot 1 is the tree's material, as the ground comes first in the list below.
                model.Stamp(tree.Mesh, pose with { Translation = foot }, intoSlots: [1]);
            }
        },
        [land.Ground, .. tree?.Materials ?? []]);

    private static Color StoneAt(float u, float v)
    {
        float relief = NoiseTile.Crags(u, v), slope = Math.Clamp((NoiseTile.Crags(u + 0.004f, v + 0.004f) - relief) * 2, -0.16f,
            0.16f);
        return Color.Grey(0.5f + 0.3f * NoiseTile.At(u, v * 3) + 0.2f * NoiseTile.At(u * 4, v * 4) + 0.16f * relief + slope);
    }
}
