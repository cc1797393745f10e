namespace Hideout.Game;

/// <summary>Opens and closes a screen of the game as the layout checks do, giving each the time its opening and closing take.</summary>
public static class LayoutSweep
{
    public const float Dt = 1f / 60f;
    const float OpenSeconds = 0.8f;

    /// <summary>Opens the screen and lets it settle; false when it did not open.</summary>
    public static bool Open(World world, GameScreens.Screen screen)
    {
        var ui = UIManager.instance!;
        screen.Open(ui);
        world.Run((int)(OpenSeconds / Dt), Dt);
        return screen.Root(ui) is not { activeInHierarchy: false };
    }

    public static void Close(World world, GameScreens.Screen screen)
    {
        screen.Close(UIManager.instance!);
        world.Run((int)(OpenSeconds / Dt), Dt);
    }
}
