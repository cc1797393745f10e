/*
 * Sends real signals to the test process and checks that QuitSignals turns them into a quit
 * request on the world.
 */
using System.Diagnostics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

public sealed class QuitSignalsTests
{
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_request_to_end_from_the_system_asks_the_loop_to_quit_instead_of_ending_the_process(string signal)
    {
        if (OperatingSystem.IsWindows()) return;
        using var world = new World(TestWorldOptions.Create(1));
        // Must be installed before the signal is sent, or the default action would end the test
        // run.
        using var signals = QuitSignals.Install(world);

        using (var kill = Process.Start("kill", ["-s", signal, Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)])!) kill.WaitForExit();
        // The handler may run after kill has exited, so the flag is polled.
        var waited = Stopwatch.StartNew();
        while (!world.QuitRequested && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(5);

        Assert.True(world.QuitRequested);
    }
}
