using Pallowen.Content.Places.Props;

namespace Pallowen.Content.Effects;

/// <summary>
/// Keeps the sparks on the rail beside the front wheel. Where the rules hang them, low on the bike, the rider cannot see.
/// </summary>
internal sealed class ScrapePoint : Component
{
    private const float Height = 0.58f, Ahead = 1.9f;

    protected override void OnAfterMovement()
    {
        var bike = Transform.Parent!.Position;
        Transform.Position = new(Math.CopySign(Roadside.EdgeX, bike.X), Height, bike.Z + Ahead);
        Transform.Rotation = Quaternion.Identity;
    }
}
