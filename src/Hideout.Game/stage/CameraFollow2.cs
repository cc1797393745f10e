namespace Hideout.Game;

/// <summary>Pivot of the showcase view: keeps the camera looking at the user while the rig flies in.</summary>
public sealed class CameraFollow2 : Component
{
}
