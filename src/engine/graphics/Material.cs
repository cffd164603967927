namespace Pallowen.Engine.Graphics;

/// <summary>How a run of triangles is drawn. Its colour, tint and texture all multiply the vertex colour.</summary>
public sealed class Material(string name)
{
    public string Name => name;
    public Shading Shading { get; set; }
    public Blend Blend { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Wins the depth test against the surface it lies on: for markings, shadows and stickers.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Lower orders are drawn first, whatever their distance.</summary>
    public int Order { get; init; }

    public Texture? Texture { get; set; }

    /// <summary>
    /// Light that the surface gives off, such as lit windows; it shares the coordinates of <see cref="Texture"/>.
    /// </summary>
    public Texture? GlowTexture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>
    /// Turns the picture about the middle of its coordinates, before they are scaled, by this many degrees anticlockwise on the
    /// screen, and keeps it inside them: for a picture that must stay level while its surface rolls. A surface on which the
    /// picture lies mirrored turns it the other way, so that it too turns anticlockwise on the screen. Only a material that
    /// <see cref="IsTurnable"/> is turned.
    /// </summary>
    public float TextureTurn { get; set; }

    /// <summary>Draws it with a shader that can turn its picture, whether or not it is turned at the moment.</summary>
    public bool IsTurnable { get; init; }

    /// <summary>The property "_Color".</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The property "_echoRGBA".</summary>
    public Vector4 Tint { get; set; } = Vector4.One;

    /// <summary>Scales the glow of the vertices and of <see cref="GlowTexture"/>.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>Added to the gloss of the vertices, as for a wet road.</summary>
    public float ExtraGloss { get; set; }

    /// <summary>How much of the fog it takes: 0 for the sky, less than 1 for lamps that carry through it.</summary>
    public float Fog { get; set; } = 1;

    /// <summary>Above 0 it takes its renderer's lightmap, and that map's shadows up to this height.</summary>
    public float ShadowHeight { get; init; }

    public float FresnelPower { get; private set; } = 1;
    public float EmissionFactor { get; private set; } = 0.5f;

    /// <summary>The glow texture while it is turned up; one that is off is neither painted nor sampled.</summary>
    public Texture? LitGlowTexture => Glow > 0 ? GlowTexture : null;

    public bool IsTransparent => Blend is Blend.Alpha or Blend.Additive;

    public IEnumerable<Asset> Assets => new[] { Texture, LitGlowTexture }.OfType<Asset>();

    public Material Copy() => (Material)MemberwiseClone();

    public void SetColor(string property, Color value) => Color = property == "_Color" ? value : throw Unknown(property);

    public void SetVector(string property, Vector4 value) => Tint = property == "_echoRGBA" ? value : throw Unknown(property);

    public void SetTexture(string property, Texture value) =>
        Texture = property == "_TransparencyLM" ? value : throw Unknown(property);

    public void SetFloat(string property, float value)
    {
        if (property == "_FresnelPower") FresnelPower = value;
        else EmissionFactor = property == "_EmissionFactor" ? value : throw Unknown(property);
    }

    private ArgumentException Unknown(string property) => new($"The material \"{name}\" has no such property \"{property}\".");
}
