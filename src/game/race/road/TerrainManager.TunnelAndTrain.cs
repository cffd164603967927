namespace Pallowen.Game.Race.Road;

public sealed partial class TerrainManager
{
    private const float TunnelLingerSeconds = 3;
    private const int TrainOdds = 4;

    /// <summary>Of the bike's top speed, so that any bike outruns it.</summary>
    private const float TrainSpeedShare = 0.55f;

    private static readonly Double3 TrainStart = new(30.1, 1.3, 50);

    public SceneObject? trainObject;
    public bool isTrainActive;
    public bool hasTrainActivatedThisRun;

    /// <summary>The one tunnel, which all groups share.</summary>
    public SceneObject? tunnelObject;

    /// <summary>From its group's starting piece to the tunnel's centre.</summary>
    public float tunnelDistanceToStartingRoad;

    public float tunnelHalfLength;

    /// <summary>How far before the entry the light starts to fade, and before the exit to return.</summary>
    public float tunnelShadowLength;

    public float tunnelPosX;
    public float tunnelPosY;
    public double tunnelPosZ;

    /// <summary>The tunnel stands ahead of the bike or around it.</summary>
    public bool isTunnelActive;

    public bool isMotorInTunnel;
    public bool isMotorInTunnelShadow;

    private Transform? trainTrans;
    private Transform? tunnelTrans;

    public bool IsInTunnel(double posZ) => isTunnelActive && Math.Abs(posZ - tunnelPosZ) < tunnelHalfLength;

    public IEnumerator<Wait> DeactivateTunnel()
    {
        yield return Wait.Seconds(TunnelLingerSeconds);

        // It may already stand ahead again for the next group.
        if (!isTunnelActive) tunnelObject?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (isTrainActive) trainTrans?.LocalPosition += new Double3(0, 0, motorMover.maxSpeed * TrainSpeedShare * Time.Delta);
    }

    private void PlaceTunnel(double groupZ)
    {
        tunnelPosZ = groupZ + tunnelDistanceToStartingRoad;
        tunnelTrans?.LocalPosition = new Double3(tunnelPosX, terrainOffsetY + tunnelPosY, tunnelPosZ);
        tunnelObject?.SetActive(true);
        (isTunnelActive, isMotorInTunnel) = (true, false);
    }

    private void FollowBikeThroughTunnel(double bikeZ)
    {
        double entry = tunnelPosZ - tunnelHalfLength, exit = tunnelPosZ + tunnelHalfLength;
        if (isMotorInTunnel)
        {
            if (bikeZ > exit - tunnelShadowLength) isMotorInTunnelShadow = false;
            if (bikeZ <= exit) return;

            isMotorInTunnel = isTunnelActive = false;
            StartRoutine(DeactivateTunnel());
            return;
        }

        if (bikeZ > entry - tunnelShadowLength) isMotorInTunnelShadow = true;
        if (bikeZ <= entry) return;

        (isMotorInTunnel, isTrainActive) = (true, false);
        trainObject?.SetActive(false);
    }

    private void MaybeSendTrain(double groupZ)
    {
        if (!Group.hasTrain || trainObject is null || hasTrainActivatedThisRun || Rng.Range(0, TrainOdds) != 0) return;

        trainObject.Transform.LocalPosition = TrainStart + new Double3(0, 0, groupZ);
        trainObject.SetActive(true);
        isTrainActive = hasTrainActivatedThisRun = true;
    }
}
