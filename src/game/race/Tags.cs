namespace Pallowen.Game.Race;

/// <summary>The tags by which the parts of a race scene recognise each other.</summary>
public static class Tags
{
    public const string Motor = "Motor";
    public const string TrafficVehicle = "TrafficVehicle";
    public const string Head = "Head";

    /// <summary>The component of the active object with that tag, without which the scene cannot run.</summary>
    public static T Find<T>(string tag) where T : Component =>
        (World.FindByTag(tag) ?? throw new InvalidOperationException($"No object is tagged \"{tag}\".")).Require<T>();
}
