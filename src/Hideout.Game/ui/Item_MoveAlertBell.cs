namespace Hideout.Game;

/// <summary>The ringing alarm bell over a hider who stood still too long.</summary>
public sealed class Item_MoveAlertBell : ScreenMarker
{
    internal float offTime;
}
