namespace Pallowen.Engine.Graphics;

/// <summary>A shape that is modelled on first use.</summary>
public sealed class Mesh : Asset<MeshData>
{
    // Kept only by a mesh that is drawn and nothing more, for a card that asks for what an earlier one was left.
    private readonly Func<MeshData>? remake;

    /// <param name="isDrawnOnly">
    /// Nothing but the graphics card reads its vertices once it is made, so a load leaves them to the card.
    /// </param>
    public Mesh(Func<MeshData> make, bool isDrawnOnly = false) : base(make) => remake = isDrawnOnly ? make : null;

    public bool IsDrawnOnly => remake is not null;

    /// <summary>Called by the host once the graphics card has the vertices, which a mesh that is drawn only lets go.</summary>
    public void HandOver()
    {
        if (remake is not null) Content.HandOver(remake);
    }
}
