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
    private readonly Dictionary<SceneObject, Fixture[]> fixtures;
    private readonly StandIn[] standIns;
    private readonly (SceneObject Piece, Double3 Position)[] wanted = new (SceneObject, Double3)[Length];
    private SceneObject? nearest;

    /// <param name="pieces">All pieces, in the order in which they are laid.</param>
    public RoadBehind(SceneObject parent, TerrainManager terrain, List<SceneObject> pieces)
    {
        (this.terrain, this.pieces) = (terrain, pieces);
        fixtures = pieces.ToDictionary(piece => piece, piece =>
        {
            var rotors = piece.GetAllInTree<WindMillRotator>().Select(rotator => rotator.rotatorTrans).ToHashSet();
            return piece.Children.SelectMany(fixture => fixture.GetAllInTree<MeshRenderer>())
                .Select(model => new Fixture(model, rotors.Contains(model.Transform))).ToArray();
        });
        int most = fixtures.Values.Max(onPiece => onPiece.Length);
        standIns = [.. Enumerable.Range(0, Length).Select(_ => new StandIn(parent.AddChild("Road behind"), pieces[0], most))];
    }

    protected override void OnAfterMovement()
    {
        if (terrain.activeTerrains.Count == 0 || terrain.activeTerrains[0] == nearest) return;

        nearest = terrain.activeTerrains[0];
        int index = pieces.IndexOf(nearest);
        for (int back = 1; back <= Length; back++)
        {
            wanted[back - 1] = (pieces[(index - back + pieces.Count) % pieces.Count],
                nearest.Transform.Position - new Double3(0, 0, back * Route.PieceLength));
        }

        // Each stand-in keeps the piece that it shows for as long as that is wanted, so that a rotor turns on without a jump.
        foreach (var standIn in standIns) standIn.IsWanted = Array.IndexOf(wanted, standIn.Showing) >= 0;
        foreach (var (piece, position) in wanted)
        {
            if (IsShown(piece, position)) continue;

            foreach (var standIn in standIns)
            {
                if (standIn.IsWanted) continue;

                standIn.Show(piece, position, fixtures[piece]);
                standIn.IsWanted = true;
                break;
            }
        }
    }

    private bool IsShown(SceneObject piece, Double3 position)
    {
        foreach (var standIn in standIns)
        {
            if (standIn.Showing.Equals((piece, position))) return true;
        }

        return false;
    }

    private static void Copy(MeshRenderer from, MeshRenderer to) =>
        (to.Mesh, to.Materials, to.BakedLight, to.FarMeshes, to.FadeDepth) =
        (from.Mesh, from.Materials, from.BakedLight, from.FarMeshes, from.FadeDepth);

    /// <summary>A model that stands on a piece in an object of its own, and whether it is a rotor, which turns.</summary>
    private readonly record struct Fixture(MeshRenderer Model, bool IsRotor);

    private sealed class StandIn
    {
        private readonly SceneObject root;
        private readonly MeshRenderer[] ground;
        private readonly (MeshRenderer Model, WindMillRotator Rotor)[] fixtures;

        public StandIn(SceneObject root, SceneObject template, int fixtureCount)
        {
            this.root = root;
            ground = [.. template.Components.OfType<MeshRenderer>().Select(model =>
            {
                var copy = root.Add(new MeshRenderer { Mesh = model.Mesh });
                Copy(model, copy);
                return copy;
            })];
            fixtures = [.. Enumerable.Range(0, fixtureCount).Select(_ =>
            {
                var fixture = root.AddChild("Fixture");
                var rotor = fixture.Add(new WindMillRotator { rotatorTrans = fixture.Transform });
                return (fixture.Add(new MeshRenderer { Mesh = ground[0].Mesh }), rotor);
            })];
        }

        public (SceneObject Piece, Double3 Position) Showing { get; private set; }
        public bool IsWanted { get; set; }

        public void Show(SceneObject piece, Double3 position, Fixture[] onPiece)
        {
            Showing = (piece, position);
            root.SetActive(true);
            root.Transform.Position = position;
            for (int i = 0; i < ground.Length; i++) Copy((MeshRenderer)piece.Components[i], ground[i]);

            for (int i = 0; i < fixtures.Length; i++)
            {
                var (model, rotor) = fixtures[i];
                model.Object.SetActive(i < onPiece.Length);
                if (i >= onPiece.Length) continue;

                // The fixture's own turn and that of what sits on it, in one.
                var within = WithinPiece(onPiece[i].Model.Transform, piece);
                Matrix4x4.Decompose(within.Basis, out var scale, out var rotation, out _);
                var place = model.Transform;
                (place.LocalPosition, place.LocalRotation, place.LocalScale) = (within.Origin, rotation, scale);
                Copy(onPiece[i].Model, model);
                rotor.Enabled = onPiece[i].IsRotor;
            }
        }

        private static Placement WithinPiece(Transform transform, SceneObject piece) =>
            transform.Object == piece ? Placement.Identity : transform.Within(WithinPiece(transform.Parent!, piece));
    }
}
