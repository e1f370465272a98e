using System.Runtime.InteropServices;

namespace Brisvane.Desktop;

/// <summary>
/// Keeps the Linux sound library from writing its own lines to the terminal while a device is sought: on a machine without
/// one it writes a screenful, where the game says it once in plain words.
/// </summary>
internal static unsafe class AlsaComplaints
{
    private static readonly delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int> SetHandler = Find();

    public static void Hush()
    {
        if (SetHandler is not null)
        {
            _ = SetHandler(&Ignore);
        }
    }

    /// <summary>Puts the library's own handler back, so that a fault of a device in use is still seen.</summary>
    public static void Restore()
    {
        if (SetHandler is not null)
        {
            _ = SetHandler(null);
        }
    }

    private static delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)
            ? (delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)export
            : null;

    /// <summary>The handler takes a format and its values; it reads neither, so it need not know how many follow.</summary>
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
