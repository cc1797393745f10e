namespace Hideout.Game;

/// <summary>Runs the house-ad network on real time, so its cards count down while the game is paused.</summary>
public sealed class HouseAdClock : Component, IUpdate
{
    internal HouseAdNetwork? network;

    void IUpdate.Update() => network?.Tick(Time.unscaledDeltaTime);
}
