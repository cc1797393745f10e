/*
 * Checks how the window's size, place and fullscreen state are remembered, validated and fitted to
 * the monitors present. One test goes through a real prefs file to cover a restart; the others use
 * MemoryPrefs or call the calculations directly with made-up monitors.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

public class WindowSettingsTests
{
    /// <summary>
    /// A landscape monitor with a portrait one to its right, which starts 400 above it, so negative
    /// Y values are valid there.
    /// </summary>
    static readonly ScreenRect[] TwoMonitors = [new(0f, 0f, 1920f, 1080f), new(1920f, -400f, 1080f, 1920f)];

    [Fact]
    public void Size_place_and_fullscreen_survive_a_restart_through_the_prefs_file()
    {
        var path = Path.Combine(Path.GetTempPath(), $"hideout-window-{Guid.NewGuid():N}.json");
        try
        {
            var prefs = new FilePrefs(path);
            Assert.Null(WindowSettings.Load(prefs).size);
            Assert.Null(WindowSettings.Load(prefs).place);
            WindowSettings.RememberSize(prefs, 1600, 900);
            WindowSettings.RememberPlace(prefs, new WindowPlace(2000, 100, 1));
            WindowSettings.RememberFullscreen(prefs, true);
            prefs.Save();
            prefs.Dispose();

            var again = WindowSettings.Load(new FilePrefs(path));
            Assert.Equal((1600, 900), again.size);
            Assert.Equal(new WindowPlace(2000, 100, 1), again.place);
            Assert.True(again.fullscreen);
        }
        finally
        {
            // The wildcard also removes the files the store leaves beside the main one under the
            // same name.
            foreach (var file in Directory.GetFiles(Path.GetTempPath(), Path.GetFileName(path) + "*")) File.Delete(file);
        }
    }

    /// <summary>
    /// One bad side is enough to discard the whole size, as with 1600 by 0.
    /// </summary>
    [Theory]
    [InlineData(100, 900)]
    [InlineData(1600, 0)]
    [InlineData(99999, 900)]
    public void A_size_out_of_range_reads_as_not_remembered(int width, int height)
    {
        var prefs = new MemoryPrefs();
        prefs.SetInt(WindowSettings.WidthKey, width);
        prefs.SetInt(WindowSettings.HeightKey, height);
        Assert.Null(WindowSettings.Load(prefs).size);
    }

    /// <summary>
    /// The result has a 16:9 shape, turned upright for a portrait monitor. On 1024 by 600 the
    /// height is 85% of 600, or 510, and the width is 510 * 16 / 9 = 906.67, cut to 906. An unknown
    /// monitor of 0 by 0 gets 1280 by 720.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(1080, 1920, 720, 1280)]
    [InlineData(1024, 600, 906, 510)]
    [InlineData(0, 0, 1280, 720)]
    public void The_first_run_opens_in_the_monitors_shape(int monitorW, int monitorH, int w, int h)
    {
        Assert.Equal((w, h), WindowSettings.FirstSize(monitorW, monitorH));
    }

    [Theory]
    [InlineData(2000, 100, 1, 2000, 100)]    // still on its monitor: kept
    [InlineData(100, 50, 0, 100, 50)]
    [InlineData(5000, 100, 1, 2020, -120)]  // off every screen: centred on its monitor
    [InlineData(100, 50, 3, 320, 180)]       // that monitor is gone: centred on the fallback
    [InlineData(100, -30, 0, 320, 180)]      // title bar above the screen: centred
    public void A_remembered_place_is_kept_only_where_the_window_can_still_be_grabbed(int x, int y, int monitor, int expectX, int expectY)
    {
        // Centring uses the window's own size: on monitor 1, X is 1920 + (1080 - 880) / 2 = 2020
        // and Y is -400 + (1920 - 1360) / 2 = -120.
        var size = monitor == 1 ? (880, 1360) : (1280, 720);
        Assert.Equal((expectX, expectY), WindowPlace.Choose(new WindowPlace(x, y, monitor), size, TwoMonitors, 0));
    }

    [Fact]
    public void The_monitor_of_a_window_is_the_one_holding_its_centre()
    {
        // The left edge at 1800 is on monitor 0, but the centre at 1800 + 300 = 2100 is on monitor
        // 1. A centre outside both monitors gives -1.
        Assert.Equal(1, WindowPlace.MonitorAt((1800, 0), (600, 400), TwoMonitors));
        Assert.Equal(0, WindowPlace.MonitorAt((10, 10), (600, 400), TwoMonitors));
        Assert.Equal(-1, WindowPlace.MonitorAt((-5000, 0), (600, 400), TwoMonitors));
    }
}
