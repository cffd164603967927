namespace Pallowen.Engine.Motion;

/// <summary>Eases named poses in and out: a flag holds its pose for as long as it is set, a trigger plays it once.</summary>
public sealed class Animator : Component
{
    private readonly List<Pose> poses = [];

    /// <summary>A number that stands for a parameter's name within this run.</summary>
    public static int IdOf(string parameter) => parameter.GetHashCode();

    /// <summary>Adds a pose. <paramref name="apply"/> gets its weight, 0 to 1, whenever that changes.</summary>
    /// <param name="seconds">How long it takes to go in, and to come out again.</param>
    /// <param name="hold">How long a trigger keeps it at full weight.</param>
    public void AddPose(string parameter, float seconds, Action<float> apply, float hold = 0) =>
        poses.Add(new Pose(IdOf(parameter), seconds, hold, apply));

    public void SetBool(int id, bool value) => Hold(id, value ? float.PositiveInfinity : float.NegativeInfinity);

    public void SetTrigger(int id) => Hold(id, 0);

    protected internal override void OnUpdate()
    {
        foreach (var pose in poses)
        {
            pose.SecondsLeft -= Time.Delta;
            float weight = Scalar.MoveTowards(pose.Weight, pose.SecondsLeft > 0 ? 1 : 0, Time.Delta / pose.Seconds);
            if (weight != pose.Weight) pose.Apply(Scalar.SmoothStep(0, 1, pose.Weight = weight));
        }
    }

    private void Hold(int id, float extraSeconds)
    {
        foreach (var pose in poses)
        {
            if (pose.Id == id) pose.SecondsLeft = pose.Seconds + pose.Hold + extraSeconds;
        }
    }

    private sealed record Pose(int Id, float Seconds, float Hold, Action<float> Apply)
    {
        public float Weight { get; set; }
        public float SecondsLeft { get; set; }
    }
}
