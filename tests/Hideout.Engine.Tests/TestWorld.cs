using Hideout.Engine;

namespace Hideout.Engine.Tests;

/// <summary>A headless world stepped at 60 frames a second.</summary>
public static class TestWorld
{
    public const float Dt = 1f / 60f;

    public static World Create(int seed = 1, PrefsStore? prefs = null) => new(TestWorldOptions.Create(seed, prefs));
}
