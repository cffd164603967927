using Pallowen.Game.Core;

namespace Pallowen.Game.Race.Traffic;

/// <summary>The lanes of a road, as the x of their centres. On a two-way road both lists run from the middle outwards.</summary>
public sealed class TrafficSegment
{
    public string segmentName = "";
    public List<float> lanes = [];
    public float laneWidth = 1;
    public bool hasOppositeLanes;
    public List<float> oppositeLanes = [];

    /// <summary>Traffic keeps left, so the two lists have changed roles.</summary>
    public bool IsMirrored => hasOppositeLanes && Globals.driveOnLeft;

    public List<float> LanesFor(bool oncoming) => oncoming != IsMirrored ? oppositeLanes : lanes;
}
