using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// Carries raylib's own messages into the world's log, so the log file keeps them and the console
/// shows only what the console level lets through. While a device is probed its failures are
/// notes, not warnings: the caller says in one line what the probe found.
/// </summary>
internal static unsafe class RaylibLog
{
    static Logger? target;
    static volatile bool probing;

    /// <summary>Raylib's notes of every texture and mesh it loads come along only when asked for: they would crowd the log.</summary>
    public static void Install(Logger log, bool verbose)
    {
        target = log;
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    /// <summary>Runs a device probe with its failures kept as notes.</summary>
    public static void Probe(Action probe)
    {
        probing = true;
        try
        {
            probe();
        }
        finally
        {
            probing = false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Receive(int level, sbyte* text, sbyte* args)
    {
        if (target is not { } log) return;
        var message = Logging.GetLogMessage((nint)text, (nint)args);
        var ours = (TraceLogLevel)level switch
        {
            TraceLogLevel.Error or TraceLogLevel.Fatal => probing ? LogLevel.Info : LogLevel.Error,
            TraceLogLevel.Warning => probing ? LogLevel.Info : LogLevel.Warning,
            _ => LogLevel.Info,
        };
        log.Write(ours, "raylib", message);
    }
}
