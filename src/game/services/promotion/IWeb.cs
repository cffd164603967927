namespace Pallowen.Game.Services.Promotion;

/// <summary>Downloads from the web.</summary>
public interface IWeb
{
    /// <summary>The server's answer, whatever its status. The task fails when no answer came.</summary>
    Task<(int Status, byte[] Body)> Get(string url);
}
