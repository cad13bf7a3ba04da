using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

internal static unsafe class DriverChatter
{
    /// <summary>Keeps the Linux sound library from printing dozens of lines while it looks for a card.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
