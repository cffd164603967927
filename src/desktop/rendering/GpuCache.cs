using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Pallowen.Desktop.Rendering;

/// <summary>The graphics card's copies of assets. A copy is freed once its asset is gone, or when it has lain idle.</summary>
/// <param name="isIrreplaceable">Whether an asset has nothing left that its copy could be made from again.</param>
internal sealed class GpuCache<TAsset, TCopy>(Predicate<TAsset> isIrreplaceable) where TAsset : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, Entry> entries = [];
    private readonly List<Entry> all = [];

    public int Count => all.Count;

    /// <summary>How many copies are all that is left of their assets, and so stay for as long as those do.</summary>
    public int SoleCount => all.Count(entry => entry.Asset.TryGetTarget(out var asset) && isIrreplaceable(asset));

    public bool TryGet(TAsset asset, [NotNullWhen(true)] out TCopy? copy)
    {
        if (entries.TryGetValue(asset, out var entry)) entry.IdleSweeps = 0;
        return (copy = entry?.Copy) is not null;
    }

    public TCopy Add(TAsset asset, TCopy copy)
    {
        all.Add(new Entry(new(asset), copy));
        entries.Add(asset, all[^1]);
        return copy;
    }

    /// <param name="patience">How many sweeps a copy outlasts without being used.</param>
    public void Sweep(int patience) => all.RemoveAll(entry =>
    {
        if (entry.Asset.TryGetTarget(out var asset))
        {
            if (isIrreplaceable(asset) || entry.IdleSweeps++ < patience) return false;

            entries.Remove(asset);
        }

        entry.Copy.Dispose();
        return true;
    });

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public int IdleSweeps { get; set; }
    }
}
