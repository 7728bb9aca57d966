using System.Runtime.InteropServices;

namespace Vorlik.Engine;

public static class NativeHeap
{
    const int MostArenasSetting = -8;

    /// <summary>
    /// Has threads share the native heap. The GNU C library gives each its own, and what the painting threads free
    /// then lies idle in every one of them. Call it before they start; with another library it does nothing.
    /// </summary>
    public static unsafe void ShareBetweenThreads()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MostArenasSetting, 1);
    }
}
