namespace Pallowen.Content.Places.Road;

/// <summary>One road group, described as a whole from z = 0 to its length; it is cut into pieces afterwards.</summary>
public sealed record Stretch(string Name, Action<Layout> Lay)
{
    /// <summary>With its starting and its ending piece. A ride can only begin on a stretch of seven or more.</summary>
    public int Pieces { get; init; } = 7;

    /// <summary>A new height from x, z and the landscape's height there. It is eased in and out at the stretch's ends.</summary>
    public Func<float, float, float, float>? Reshape { get; init; }

    /// <summary>A new ground colour from a point and the landscape's colour there, eased likewise.</summary>
    public Func<Vector3, Color, Color>? Recolor { get; init; }

    /// <summary>
    /// The tunnel lies from <see cref="Tunnel.Entry"/> to <see cref="Tunnel.Exit"/>; that takes five pieces or more.
    /// </summary>
    public bool HasTunnel { get; init; }

    public bool HasTrain { get; init; }
    public (bool Left, bool Right) HasMountains { get; init; }

    public float Length => Pieces * Route.PieceLength;
}
