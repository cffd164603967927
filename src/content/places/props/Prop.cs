using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Props;

/// <summary>
/// A thing that stands beside the road: modelled once with its foot at the origin, then stamped wherever it is laid.
/// </summary>
/// <param name="materials">One for each slot that its surfaces name.</param>
public sealed class Prop(Action<Model> build, params Material[] materials)
{
    public Mesh Mesh { get; } = Model.Mesh(build);
    public Material[] Materials => materials;

    /// <summary>The light that it throws on the ground and on its neighbours.</summary>
    public Lamp[] Lamps { get; init; } = [];

    /// <summary>Too small to see from afar, and so drawn only near by.</summary>
    public bool IsDetail { get; init; }

    /// <summary>A flat picture, which is turned towards the rider, and towards the sun for its shadow.</summary>
    public bool IsCard { get; init; }

    /// <summary>How far it spreads from its foot: scattering keeps that off the road, and it is laid early enough.</summary>
    public float Spread { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>A plain solid that casts the shadow in its stead. One set a little inside leaves its walls in the sun.</summary>
    public Mesh? ShadowMesh { get; init; }

    /// <summary>How far the hue of scattered copies may stray.</summary>
    public float HueVariety { get; init; } = 0.04f;
}
