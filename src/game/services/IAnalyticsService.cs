namespace Pallowen.Game.Services;

/// <summary>Records named events. The game reaches it only through the gate in <see cref="Analytics"/>.</summary>
public interface IAnalyticsService
{
    /// <summary>Each value is a <see cref="string"/> or a <see cref="long"/>.</summary>
    void LogEvent(string name, IEnumerable<(string Name, object Value)> parameters);
}
