/*
 * Hides all scenery in OnCreate, lays the first four pieces in OnStart, and from then on swaps one
 * piece each time the bike gains another roadLength. TakeNextPiece decides the order: a starting
 * piece, the inner run as often as loopCount asks, an ending piece, then the next allowed group.
 * The cur fields describe the piece to be laid next, not the one under the bike. Tunnels and
 * trains are placed along with a starting piece, and mountains are placed relative to the last
 * piece laid.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Game.Race.Road;

/// <summary>Makes the road endless by moving its pieces from behind the bike to the front, with what stands along them.</summary>
public sealed partial class TerrainManager : SingleInstance<TerrainManager>
{
    private const int PiecesOnRoad = 4;
    private const int PiecesPerMountain = 3;

    public float terrainOffsetY;
    public float roadLength = 90;
    public List<RoadGroup> roadGroups = [];
    public List<SceneObject> backgroundMountains = [];
    public Vector3 mountainPosOffsetLeft = new(-180, -10, 20);
    public Vector3 mountainPosOffsetRight = new(180, -10, 20);

    /// <summary>Where retired pieces wait.</summary>
    public Vector3 awayVec = new(5000, 5000, -5000);

    /// <summary>The pieces on the road, nearest first.</summary>
    public List<SceneObject> activeTerrains = [];

    /// <summary>The next piece is laid when the bike passes this.</summary>
    public double targetZ;

    public int curRoadGroupIndex;
    public int curLoopCount = 1;
    /// <summary>
    /// OnStart lays the starting piece and inner pieces 0 to 2, so the next one is inner piece 3.
    /// </summary>
    public int curInnerRoadPartIndex = PiecesOnRoad - 1;
    public RoadPutState curRoadPutState = RoadPutState.Inner;

    private int mountainIndex;
    private int mountainPutCounterLeft;
    private int mountainPutCounterRight;
    private MotorMover motorMover = null!;

    private RoadGroup Group => roadGroups[curRoadGroupIndex];

    public void CheckMountainPut()
    {
        if (GameStateManager.IsDark || backgroundMountains.Count == 0) return;
        if (curRoadPutState != RoadPutState.Inner) return;

        PutMountain(ref mountainPutCounterLeft, Group.leftMountainAvailable, mountainPosOffsetLeft, scatter: 1);
        PutMountain(ref mountainPutCounterRight, Group.rightMountainAvailable, mountainPosOffsetRight, scatter: -1);
    }

    protected override void OnCreate()
    {
        (trainTrans, tunnelTrans) = (trainObject?.Transform, tunnelObject?.Transform);
        trainObject?.SetActive(false);
        // If no group has a tunnel, the object keeps the state that the scene gave it.
        if (roadGroups.Exists(group => group.hasTunnel)) tunnelObject?.SetActive(false);

        var pieces =
            roadGroups.SelectMany(group => group.innerRoadParts.Append(group.startingRoadPart).Append(group.endingRoadPart));
        foreach (var scenery in pieces.Concat(backgroundMountains)) scenery.SetActive(false);

        (mountainPutCounterLeft, mountainPutCounterRight) = (Rng.Range(0, 2), Rng.Range(0, 2));
        targetZ = roadLength / 2;
    }

    protected override void OnStart()
    {
        motorMover = Tags.Find<MotorMover>(Tags.Motor);
        // More than four inner pieces are needed because the ride goes on from inner piece 3.
        // Tunnel groups are passed over because a tunnel is placed in the Starting state, which
        // the first group skips.
        curRoadGroupIndex = FindGroup(
            Rng.Range(0, roadGroups.Count), group => !group.hasTunnel && group.innerRoadParts.Count > PiecesOnRoad);

        Lay(Group.startingRoadPart, 0);
        for (int i = 1; i < PiecesOnRoad; i++) Lay(Group.innerRoadParts[i - 1], i * roadLength);
        MaybeSendTrain(0);
        CheckMountainPut();
    }

    protected override void OnPhysicsStep()
    {
        double bikeZ = motorMover.GetPosition().Z;
        // Must come before the early return, since the bike can enter or leave the tunnel between
        // two piece changes.
        if (isTunnelActive) FollowBikeThroughTunnel(bikeZ);
        if (bikeZ <= targetZ) return;

        // Retired first, since a short run may want this very piece again.
        activeTerrains[0].SetActive(false);
        activeTerrains[0].Transform.LocalPosition = awayVec;
        activeTerrains.RemoveAt(0);

        // With a length of 90, pieces lie at 0, 90, 180 and 270. When the bike passes 45, the new
        // one goes to 3.5 * 90 + 45 = 360.
        double z = (PiecesOnRoad - 0.5) * roadLength + targetZ;
        Lay(TakeNextPiece(z), z);
        targetZ += roadLength;
        // Runs after Lay because the new piece is the anchor for mountains.
        CheckMountainPut();
    }

    private SceneObject TakeNextPiece(double z)
    {
        // Kept because the last case changes curRoadGroupIndex, yet must still return the old
        // group's ending piece.
        var group = Group;
        switch (curRoadPutState)
        {
            case RoadPutState.Starting:
                (curRoadPutState, curInnerRoadPartIndex) = (RoadPutState.Inner, 0);
                // The groups share one tunnel, so it is not moved while still active. A train is
                // tried just when no tunnel is placed.
                if (group.hasTunnel && !isTunnelActive) PlaceTunnel(z);
                else MaybeSendTrain(z);
                return group.startingRoadPart;

            case RoadPutState.Inner:
                // Each group needs at least one inner piece, as the index is used before the count
                // is checked.
                var piece = group.innerRoadParts[curInnerRoadPartIndex++];
                if (curInnerRoadPartIndex < group.innerRoadParts.Count) return piece;

                curInnerRoadPartIndex = 0;
                // With a loopCount of 2, the first run raises the counter to 2 and the second
                // leads to the ending piece. A loopCount below 1 still gives one run.
                if (curLoopCount < group.loopCount) curLoopCount++;
                else (curRoadPutState, curLoopCount) = (RoadPutState.Ending, 1);
                return piece;

            default:
                // The search tries the current group last, so it repeats if no other is allowed.
                curRoadGroupIndex = FindGroup(curRoadGroupIndex + 1, _ => true);
                (curRoadPutState, curLoopCount, curInnerRoadPartIndex) = (RoadPutState.Starting, 1, 0);
                return group.endingRoadPart;
        }
    }

    /// <summary>The first group, from that index on and round again, that suits and that the graphics setting allows.</summary>
    private int FindGroup(int first, Predicate<RoadGroup> suits)
    {
        for (int i = 0; i < roadGroups.Count; i++)
        {
            int index = (first + i) % roadGroups.Count;
            if (roadGroups[index].IsAllowed && suits(roadGroups[index])) return index;
        }

        throw new InvalidOperationException($"No road group of \"{Scenes.Current}\" can begin a ride at this graphics setting.");
    }

    private void Lay(SceneObject piece, double z)
    {
        activeTerrains.Add(piece);
        piece.Transform.LocalPosition = new Double3(0, terrainOffsetY, z);
        piece.SetActive(true);
    }

    private void PutMountain(ref int counter, bool isAvailable, Vector3 offset, float scatter)
    {
        if (counter <= 0 && isAvailable)
        {
            var mountain = backgroundMountains[mountainIndex];
            // The scatter signs point towards the road: with the default offsets, mountains stand
            // 150 to 180 to either side.
            offset.X += scatter * Rng.Range(0, 31);
            mountain.Transform.LocalPosition = activeTerrains[^1].Transform.LocalPosition + offset;
            mountain.Transform.LocalRotation = Euler.Rotation(0, Rng.Range(0, 360), 0);
            mountain.SetActive(true);
            // Both sides draw from this one ring, so the mountain that was placed longest ago is
            // moved next.
            mountainIndex = (mountainIndex + 1) % backgroundMountains.Count;
            counter = PiecesPerMountain;
        }

        // Set to 3 and lowered at once, the counter allows a mountain on every third call. It
        // keeps falling while none is available, so the next group that permits one gets it
        // without delay.
        counter--;
    }
}
