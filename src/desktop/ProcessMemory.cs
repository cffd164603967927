using System.Runtime.InteropServices;

namespace Pallowen.Desktop;

/// <summary>Gives back to the system what a load has left over, which neither of the process's allocators does unasked.</summary>
internal static unsafe class ProcessMemory
{
    // Only some C libraries hoard, and only those have this.
    private static readonly nint TrimHeap =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint address) ? address : 0;

    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public static void Trim()
    {
        if (TrimHeap != 0) ((delegate* unmanaged<nuint, int>)TrimHeap)(0);
    }
}
