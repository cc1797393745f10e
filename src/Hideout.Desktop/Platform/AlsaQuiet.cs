using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hideout.Desktop;

/// <summary>
/// ALSA prints every failed step of its device search straight to stderr from native code, dozens
/// of lines on a machine without a sound card. Its error handler is replaced by one that drops
/// them; the audio layer says in one line whether a device opened. Nothing happens where ALSA is absent.
/// </summary>
internal static unsafe class AlsaQuiet
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        // Kept loaded: the handler must stay set for the library the sound back-end opens.
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&Drop);
    }

    // ALSA's handler is variadic; the fixed arguments come first and the rest are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Drop(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }
}
