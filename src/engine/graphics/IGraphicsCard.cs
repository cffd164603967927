namespace Pallowen.Engine.Graphics;

/// <summary>What a scene's load asks of the host that draws.</summary>
public interface IGraphicsCard
{
    /// <summary>Takes a texture now, which spares the frame that first shows it.</summary>
    void Take(Texture texture);

    /// <summary>Takes a mesh now, and when nothing else reads its vertices, lets go of them.</summary>
    void Take(Mesh mesh);

    /// <summary>A new scene is on its way: lets go of what the card made for drawing and the scene before did not use.</summary>
    void BeginScene();

    /// <summary>Frees all that it can do without, and gives the memory back to the system.</summary>
    void MakeRoom();
}
