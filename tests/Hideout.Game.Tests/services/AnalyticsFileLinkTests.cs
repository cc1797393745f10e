/*
 * Checks that JsonLinesAnalytics will not write through a symbolic link standing where its day
 * file belongs. A first sink reveals the path, the file there is swapped for a link to an outside
 * file, and a second sink then has to refuse it.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Services;

public sealed class AnalyticsFileLinkTests
{
    [Fact]
    public void An_analytics_file_planted_as_a_link_is_refused_and_named_and_its_target_is_left_alone()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-analytics-link-").FullName;
        var target = Path.Combine(Directory.CreateTempSubdirectory("hideout-outside-").FullName, "victim");
        File.WriteAllText(target, "keep me");
        using var world = new World(TestWorldOptions.Create(1));
        var first = new JsonLinesAnalytics(folder, world.Log, TestClock.Create());
        Assert.True(first.IsStarted);
        var path = first.FilePath!;
        first.LogEvent("before the link");
        File.Delete(path);
        File.CreateSymbolicLink(path, target);

        // Same folder and a like clock, so this sink arrives at the path now taken by the link.
        var sink = new JsonLinesAnalytics(folder, world.Log, TestClock.Create());
        sink.LogEvent("level_started");

        Assert.False(sink.IsStarted);
        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.True(world.LogHas("analytics file unavailable"));
        Assert.True(world.LogHas("refused to follow a link: " + path));
    }
}
