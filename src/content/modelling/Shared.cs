using System.Collections.Concurrent;

namespace Pallowen.Content.Modelling;

/// <summary>Lets every copy of a template use the same costly things, without keeping them once the last copy is gone.</summary>
public static class Shared
{
    private static readonly ConcurrentDictionary<(Type, object), WeakReference<object>> Cache = new();

    /// <summary>The one value for a key, for as long as anything holds it; after that it is made anew.</summary>
    public static T Of<T>(object key, Func<T> make) where T : class
    {
        var entry = Cache.GetOrAdd((typeof(T), key), _ => new WeakReference<object>(null!));
        lock (entry)
        {
            if (!entry.TryGetTarget(out object? value)) entry.SetTarget(value = make());
            return (T)value;
        }
    }
}
