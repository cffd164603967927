using Pallowen.Engine.Graphics;
using Pallowen.Game.Race.Road;

namespace Pallowen.Content.Places.Road;

/// <summary>
/// Goes on drawing the pieces that were just retired, with the rotors and parked cars on them, for the rider who looks aside or
/// tumbles off the bike: far enough back that the last of them has melted into the sky, with the cliffs and mesas that reach a
/// piece further forward.
/// </summary>
internal sealed class RoadBehind : Component
{
    public const int Length = 5;

    private readonly TerrainManager terrain;
    private readonly List<SceneObject> pieces;
    private readonly StandIn[] standIns;
    private SceneObject? nearest;

    /// <param name="pieces">All pieces, in the order in which they are laid.</param>
    public RoadBehind(SceneObject parent, TerrainManager terrain, List<SceneObject> pieces)
    {
        (this.terrain, this.pieces) = (terrain, pieces);
        int fixtures = pieces.Max(piece => FixturesOf(piece).Count());
        standIns = [.. Enumerable.Range(0, Length).Select(_ => new StandIn(parent.AddChild("Road behind"), pieces[0], fixtures))];
    }

    protected override void OnAfterMovement()
    {
        if (terrain.activeTerrains.Count == 0 || terrain.activeTerrains[0] == nearest) return;

        // Each stand-in keeps the piece that it shows for as long as that is wanted, so that a rotor turns on without a jump.
        nearest = terrain.activeTerrains[0];
        var wanted = Enumerable.Range(1, Length).Select(back => (
            Piece: pieces[(pieces.IndexOf(nearest) - back + pieces.Count) % pieces.Count],
            Position: nearest.Transform.Position - new Double3(0, 0, back * Route.PieceLength))).ToArray();
        var free = new Queue<StandIn>(standIns.Where(standIn => !wanted.Contains((standIn.Shown!, standIn.Position))));
        foreach (var (piece, position) in wanted)
        {
            if (!Array.Exists(standIns, standIn => (standIn.Shown, standIn.Position) == (piece, position)))
            {
                free.Dequeue().Show(piece, position);
            }
        }
    }

    private static IEnumerable<MeshRenderer> FixturesOf(SceneObject piece) =>
        piece.Children.SelectMany(fixture => fixture.GetAllInTree<MeshRenderer>());

    private static MeshRenderer Copy(MeshRenderer from, MeshRenderer to)
    {
        (to.Mesh, to.Materials, to.BakedLight, to.FarMeshes) = (from.Mesh, from.Materials, from.BakedLight, from.FarMeshes);
        return to;
    }

    private sealed class StandIn
    {
        private readonly SceneObject root;
        private readonly MeshRenderer[] ground;
        private readonly (MeshRenderer Model, WindMillRotator Rotor)[] fixtures;

        public StandIn(SceneObject root, SceneObject template, int fixtureCount)
        {
            this.root = root;
            ground =
                [.. template.Components.OfType<MeshRenderer>().Select(model => root.Add(Copy(model, new() { Mesh = model.Mesh })))];
            fixtures = [.. Enumerable.Range(0, fixtureCount).Select(_ =>
            {
                var fixture = root.AddChild("Fixture");
                var rotor = fixture.Add(new WindMillRotator { rotatorTrans = fixture.Transform });
                return (fixture.Add(new MeshRenderer { Mesh = ground[0].Mesh }), rotor);
            })];
        }

        public SceneObject? Shown { get; private set; }
        public Double3 Position => root.Transform.Position;

        public void Show(SceneObject piece, Double3 position)
        {
            Shown = piece;
            root.SetActive(true);
            root.Transform.Position = position;
            for (int i = 0; i < ground.Length; i++) Copy((MeshRenderer)piece.Components[i], ground[i]);

            var rotors = piece.GetAllInTree<WindMillRotator>().Select(rotator => rotator.rotatorTrans).ToHashSet();
            var shown = FixturesOf(piece).ToArray();
            for (int i = 0; i < fixtures.Length; i++)
            {
                var (model, rotor) = fixtures[i];
                model.Object.SetActive(i < shown.Length);
                if (i >= shown.Length) continue;

                // The fixture's own turn and that of what sits on it, in one.
                var within = WithinPiece(shown[i].Transform, piece);
                Matrix4x4.Decompose(within.Basis, out var scale, out var rotation, out _);
                var place = model.Transform;
                (place.LocalPosition, place.LocalRotation, place.LocalScale) = (within.Origin, rotation, scale);
                Copy(shown[i], model);
                rotor.Enabled = rotors.Contains(shown[i].Transform);
            }
        }

        private static Placement WithinPiece(Transform transform, SceneObject piece) =>
            transform.Object == piece ? Placement.Identity : transform.Within(WithinPiece(transform.Parent!, piece));
    }
}
