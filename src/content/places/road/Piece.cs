using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.Road;

/// <summary>
/// Ninety metres of a route, about its own origin: ground and props merged into a few meshes, and their baked light.
/// </summary>
internal sealed class Piece
{
    /// <summary>Small things are merged in this many lengths, each drawn only while it is near.</summary>
    public const int DetailChunks = 3;

    private const float WaterLine = -1.6f;

    // The share of their reach over which small things thin out, so that none of them pops into sight.
    private const float DetailFadeShare = 0.35f;

    private readonly Route route;
    private readonly Layout layout;
    private readonly Planting[] plantings;
    private readonly Lazy<Terrain> terrain;
    private readonly (Mesh Mesh, Material[] Materials)[] chunks;
    private readonly Lightmap lightmap;

    public Piece(Route route, Layout layout, int index, int indexInStretch, Planting[] plantings)
    {
        (this.route, this.layout, Index, IndexInStretch, this.plantings) = (route, layout, index, indexInStretch, plantings);
        terrain = new(() => new Terrain(route, this));
        lightmap = LightBaker.For(route, this);
        chunks = [.. Enumerable.Range(0, DetailChunks + 1).Select(Chunk)];
    }

    public int Index { get; }
    public int IndexInStretch { get; }
    public Stretch Stretch => layout.Stretch;
    public Terrain Terrain => terrain.Value;

    private float Middle => (IndexInStretch + 0.5f) * Route.PieceLength;

    public SceneObject Build(SceneObject parent)
    {
        var piece = parent.AddChild($"{Stretch.Name} {IndexInStretch}");
        float detailDistance = route.Setting.Quality == GraphicsQuality.Low ? 55 : 95;
        for (int i = 0; i < chunks.Length; i++)
        {
            piece.Add(new MeshRenderer
            {
                Mesh = chunks[i].Mesh,
                Materials = chunks[i].Materials,
                BakedLight = lightmap,
                FarMeshes = i == 0 ? [] : [(detailDistance, null)],
                FadeDepth = i == 0 ? 0 : detailDistance * DetailFadeShare,
            });
        }

        if (route.Setting.IsNight) piece.Add(new WetStreaks { Material = Skins.NightHalos, Lamps = [.. MirroredLamps()] });
        foreach (var (at, isOnGround,
            furnish) in layout.Attachments.Where(a => Route.IndexAt(Stretch, a.Position.Z) == IndexInStretch))
        {
            float z = at.Z - Middle;
            furnish(piece.AddChild("Fixture", new(at.X, isOnGround ? Terrain.HeightAt(at.X, z) : at.Y, z)));
        }

        return piece;
    }

    /// <summary>Everything that stands on the piece, with the height and the z of its foot.</summary>
    public IEnumerable<(Planting Planting, float Y, float Z)> Standing()
    {
        const float steepest = 1.3f;
        foreach (var planting in plantings)
        {
            float z = planting.Z - Middle, y = planting.Y ?? Terrain.HeightAt(planting.X, z);
            if (planting.IsWild && (y < WaterLine || MathF.Abs(Terrain.HeightAt(planting.X + 1, z) - y) > steepest)) continue;

            yield return (planting, y, z);
        }
    }

    // Those that burn by day are in the tunnel, where the road is dry.
    private IEnumerable<(Vector3, Color)> MirroredLamps() => plantings.SelectMany(planting => planting.Prop.Lamps
        .Where(lamp => !lamp.BurnsByDay)
        .Select(lamp => (Vector3.Transform(lamp.Position, planting.Matrix(0, planting.Z - Middle)), lamp.Color)));

    private int ChunkOf(Planting planting) => !planting.Prop.IsDetail ? 0
        : 1 + Math.Clamp((int)(((planting.Z - Middle) / Route.PieceLength + 0.5f) * DetailChunks), 0, DetailChunks - 1);

    private (Mesh, Material[]) Chunk(int chunk)
    {
        HashSet<Material> used = chunk == 0 ? [route.Landscape.Ground] : [];
        foreach (var planting in plantings)
        {
            if (ChunkOf(planting) == chunk) used.UnionWith(planting.Prop.Materials);
        }

        if (!route.Setting.IsNight) used.Remove(Skins.NightHalos);
        Material[] materials = [.. used];
        return (Model.Mesh(model =>
        {
            if (chunk == 0) Terrain.AddTo(model, Array.IndexOf(materials, route.Landscape.Ground));

            // Near things first, so that what they hide is never shaded.
            var things =
                Standing().Where(s => ChunkOf(s.Planting) == chunk).OrderBy(s => s.Z + MathF.Abs(s.Planting.X)).ToArray();
            model.Reserve(things.Sum(thing => thing.Planting.Prop.Mesh.Content.Vertices.Length));
            foreach (var (planting, y, z) in things)
            {
                int[] slots = Array.ConvertAll(planting.Prop.Materials, material => Array.IndexOf(materials, material));
                model.Stamp(planting.Prop.Mesh, planting.Matrix(y, z), planting.Tint, slots);
            }
        }, isDrawnOnly: true), materials);
    }
}
