namespace Pallowen.Engine.Graphics;

/// <summary>What a scene's load asks of the host that draws.</summary>
public interface IGraphicsCard
{
    /// <summary>Takes a texture now, which spares the frame that first shows it.</summary>
    void Take(Texture texture);

    /// <summary>Frees all that it can do without, and gives the memory back to the system.</summary>
    void MakeRoom();
}
