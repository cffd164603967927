namespace Pallowen.Platform;

/// <summary>Does a service's work in the background, and brings the result to the main thread in a later frame.</summary>
internal sealed class Courier : Component
{
    public static void Send<T>(Func<T> work, Action<T> deliver)
    {
        var courier = World.Kept.AddChild(nameof(Courier)).Add<Courier>();
        courier.StartRoutine(courier.Carry(Task.Run(work), deliver));
    }

    private IEnumerator<Wait> Carry<T>(Task<T> work, Action<T> deliver)
    {
        yield return Wait.For(work);
        Object.Destroy();
        deliver(work.GetAwaiter().GetResult());
    }
}
