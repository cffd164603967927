using Pallowen.Engine.Graphics;
using Pallowen.Game.Race.Road;

namespace Pallowen.Content.Places.Road;

/// <summary>Goes on drawing the pieces that were just retired, for the rider who looks aside or tumbles off the bike.</summary>
internal sealed class RoadBehind : Component
{
    public const int Length = 2;

    private readonly TerrainManager terrain;
    private readonly List<SceneObject> pieces;
    private readonly MeshRenderer[][] standIns;
    private SceneObject? nearest;

    /// <param name="pieces">All pieces, in the order in which they are laid.</param>
    public RoadBehind(SceneObject parent, TerrainManager terrain, List<SceneObject> pieces)
    {
        (this.terrain, this.pieces) = (terrain, pieces);
        standIns = [.. Enumerable.Range(0, Length).Select(_ => parent.AddChild("Road behind")).Select(standIn =>
            pieces[0].Components.OfType<MeshRenderer>().Select(model => standIn.Add(Copy(model, new() { Mesh = model.Mesh })))
                .ToArray())];
    }

    protected override void OnAfterMovement()
    {
        if (terrain.activeTerrains.Count == 0 || terrain.activeTerrains[0] == nearest) return;

        nearest = terrain.activeTerrains[0];
        for (int back = 1; back <= Length; back++)
        {
            var retired = pieces[(pieces.IndexOf(nearest) - back + pieces.Count) % pieces.Count];
            var standIn = standIns[back - 1];
            standIn[0].Object.SetActive(true);
            standIn[0].Transform.Position = nearest.Transform.Position - new Double3(0, 0, back * Route.PieceLength);
            for (int i = 0; i < standIn.Length; i++) Copy((MeshRenderer)retired.Components[i], standIn[i]);
        }
    }

    private static MeshRenderer Copy(MeshRenderer from, MeshRenderer to)
    {
        (to.Mesh, to.Materials, to.BakedLight, to.FarMeshes) = (from.Mesh, from.Materials, from.BakedLight, from.FarMeshes);
        return to;
    }
}
