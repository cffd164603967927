namespace Pallowen.Engine.Scene;

/// <summary>The debug log. The host decides where its lines go; any thread may write.</summary>
public static class Log
{
    public static event Action<string>? Written;

    /// <summary>Raised for an exception that escaped from a component, routine, tween or handler.</summary>
    public static event Action<Exception>? Faulted;

    public static void Info(string line) => Written?.Invoke(line);

    public static void Error(string line) => Written?.Invoke("Error: " + line);

    public static void Fault(Exception exception) => Faulted?.Invoke(exception);
}
