using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Bikes.Building;

/// <summary>A modelled bike, in metres, in the pieces that are drawn apart.</summary>
/// <param name="Steering">What turns with the bars, about the steering head; empty outside the ride.</param>
/// <param name="Trim">Bolts, cables and the like, which a stand can do without.</param>
/// <param name="Decals">The patches of bodywork that each decal slot covers.</param>
internal sealed record BikeParts(MeshData Body, MeshData Steering, MeshData Trim, MeshData[] Decals);
