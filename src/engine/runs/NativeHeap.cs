using System.Runtime.InteropServices;

namespace Vorlik.Engine;

public static class NativeHeap
{
    const int MostArenasSetting = -8, MappingThresholdSetting = -3;

    // Bitmaps are far larger than this. Each is then mapped on its own, and given back to the system when freed.
    const int MappingThreshold = 256 << 10;

    /// <summary>
    /// Has threads share the native heap, and gives large blocks back when they are freed. The GNU C library gives
    /// each thread a heap of its own, and what the painting threads free then lies idle in every one of them; and once
    /// a large block is freed it keeps blocks of that size for itself. Call it before the painting threads start; with
    /// another library it does nothing.
    /// </summary>
    public static unsafe void ShareBetweenThreads()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
            return;

        var set = (delegate* unmanaged<int, int, int>)mallopt;
        set(MostArenasSetting, 1);
        set(MappingThresholdSetting, MappingThreshold);
    }
}
