using System.Runtime.InteropServices;

namespace Oskel.Desktop;

internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software renderer frees and takes megabytes every frame. glibc would hand them back to the system each time,
    /// which makes frames uneven.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 << 20);
        setOption(MapThreshold, 4 << 20);
    }
}
