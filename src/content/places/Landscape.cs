using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Content.Places.Sky;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places;

/// <summary>All that makes one place look like itself: its land, the stretches of its road, its skies and its horizon.</summary>
public abstract class Landscape
{
    /// <summary>The road groups, in the order in which they are ridden. The last joins up with the first.</summary>
    public abstract Stretch[] Stretches { get; }

    /// <summary>Covers the terrain; its texture repeats every <see cref="Terrain.TextureMetres"/>.</summary>
    public abstract Material Ground { get; }

    public abstract Pavement Pavement { get; }

    /// <summary>The ridges or skylines that are painted into the sky, the furthest first.</summary>
    public abstract Backdrop[] Backdrops { get; }

    public virtual SkyLook[] Skies => SkyLooks.All;

    public virtual TunnelLook TunnelLook => new();

    /// <summary>A hill of up to 75 in radius that the rules drop beside the road, 10 below its level.</summary>
    public virtual Prop? Mountain => null;

    /// <summary>Keeps a level strip free on the right, for the whole way, and lays the train's track on it.</summary>
    public virtual bool HasRailway => false;

    /// <summary>How brightly windows and signs already glow in the evening, with night as 1.</summary>
    public virtual float EveningGlow => 0;

    /// <summary>Its land has one height from side to side, and so needs few triangles.</summary>
    public virtual bool IsLevel => false;

    /// <summary>The lie of the land. It is cut back beside the road and raised over the tunnel by itself.</summary>
    public abstract float HeightAt(float x, float z);

    /// <param name="steepness">0 on the level, 1 on a cliff.</param>
    public abstract Color GroundColorAt(Vector3 point, float steepness);

    /// <summary>Lays what every stretch has, after the stretch has laid its own.</summary>
    public abstract void LayEverywhere(Layout road);
}
