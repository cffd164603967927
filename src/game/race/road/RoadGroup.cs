using Pallowen.Game.Core;

namespace Pallowen.Game.Race.Road;

/// <summary>A stretch of scenery: a starting piece, a run of inner pieces that may repeat, and an ending piece.</summary>
public sealed class RoadGroup
{
    public string groupName = "";

    /// <summary>How many times the inner run is laid.</summary>
    public int loopCount = 1;

    /// <summary>The lowest setting at which the group is used.</summary>
    public GraphicsQuality requiredGfxQuality = GraphicsQuality.Low;

    public required SceneObject startingRoadPart;
    public required SceneObject endingRoadPart;
    public List<SceneObject> innerRoadParts = [];
    public bool hasTunnel;
    public bool hasTrain;
    public bool leftMountainAvailable;
    public bool rightMountainAvailable;

    public bool IsAllowed => Utility.IsGfxQualityAllowed((int)requiredGfxQuality);
}
