using System.Runtime.InteropServices;

namespace Pallowen.Desktop;

/// <summary>Gives back to the system what a load has left over, which neither of the process's allocators does unasked.</summary>
internal static unsafe class ProcessMemory
{
    private const int MmapThresholdOption = -3, ArenaLimitOption = -8;

    /// <summary>A block this large or larger, such as a texture on a card without memory of its own, is mapped by itself.</summary>
    private const int LargeBlock = 1 << 20;

    private const int MostHeaps = 2;

    // Only some C libraries hoard, and only those have these.
    private static readonly nint TrimHeap = Find("malloc_trim"), SetOption = Find("mallopt");

    /// <summary>
    /// Keeps the C heap from spreading. A load paints and models on every core, and each thread would get a heap of its own;
    /// large pictures cut from those heaps leave holes that the next scene's pictures seldom fit, so the process would grow
    /// with every scene change. Mapped by itself, a large block goes back to the system as soon as it is freed.
    /// </summary>
    public static void KeepCompact()
    {
        if (SetOption == 0) return;

        var setOption = (delegate* unmanaged<int, int, int>)SetOption;
        setOption(MmapThresholdOption, LargeBlock);
        setOption(ArenaLimitOption, MostHeaps);
    }

    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public static void Trim()
    {
        if (TrimHeap != 0) ((delegate* unmanaged<nuint, int>)TrimHeap)(0);
    }

    private static nint Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address) ? address : 0;
}
