using Pallowen.Game.Core;

namespace Pallowen.Game.Race.Traffic;

/// <summary>The vehicles and lane layouts that a race scene offers its traffic.</summary>
public sealed class MainTrafficManager : SingleInstance<MainTrafficManager>
{
    /// <summary>The pool gets one vehicle of each.</summary>
    public List<Template> trafficPrefabsHighGfx = [];

    public List<TrafficSegment> trafficSegmentTypes = [];
}
