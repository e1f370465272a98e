using System.Runtime.InteropServices;

namespace Brisvane.Desktop;

/// <summary>
/// Gives the native heap's free space back to the system. A decoded atlas page is several megabytes, and once it is on the
/// graphics card the C library keeps the space for itself unless told otherwise.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> TrimFunction = Find();

    public static void Trim()
    {
        if (TrimFunction is not null)
        {
            _ = TrimFunction(0);
        }
    }

    private static delegate* unmanaged<nuint, int> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var export)
            ? (delegate* unmanaged<nuint, int>)export
            : null;
}
