using System.Runtime.InteropServices;

namespace Hideout.Engine;

/// <summary>
/// The system's requests to end (SIGTERM from a shutdown or kill, SIGINT from Ctrl+C, SIGHUP when
/// the terminal goes) take the same path as the window's close button: the loop ends after its
/// frame, then the final save and the closing lines. Held for as long as the loop runs.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Requests = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly List<PosixSignalRegistration> registrations = new();

    QuitSignals(World world)
    {
        foreach (var signal in Requests)
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    world.RequestQuit();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // A system without one of these requests runs on without it.
            }
        }
    }

    public static QuitSignals Install(World world) => new(world);

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
        registrations.Clear();
    }
}
