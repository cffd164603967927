using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Pallowen.Desktop.Rendering;

/// <summary>The graphics card's copies of assets. A copy is freed once the game has let go of its asset.</summary>
internal sealed class GpuCache<TAsset, TCopy> where TAsset : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> all = [];

    public int Count => all.Count;

    public bool TryGet(TAsset asset, [NotNullWhen(true)] out TCopy? copy) => copies.TryGetValue(asset, out copy);

    public TCopy Add(TAsset asset, TCopy copy)
    {
        copies.Add(asset, copy);
        all.Add((new WeakReference(asset), copy));
        return copy;
    }

    public void FreeOrphans() => all.RemoveAll(static entry =>
    {
        if (entry.Asset.IsAlive) return false;

        entry.Copy.Dispose();
        return true;
    });
}
