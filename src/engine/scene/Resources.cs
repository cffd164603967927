using System.Collections.Concurrent;

namespace Pallowen.Engine.Scene;

/// <summary>Templates, materials and texts that the game asks for by path. Each is made on first use.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> Entries = new();

    public static void Register(string path, Func<object> make) => Entries[path] = new Lazy<object>(make);

    public static T? Find<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
