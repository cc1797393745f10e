namespace Hideout.Game;

/// <summary>The joystick controller, added to the user's character only.</summary>
public sealed class PlayerMovement : Component
{
    internal float speed;
    internal float rotSpeed;
    internal Vector3 joyVec;
    internal Player? player;
    internal Quaternion endRotation = Quaternion.Identity;
    internal float y;
    internal Quaternion quatToEuler = Quaternion.Identity;

    public Vector3 JoyVec => joyVec;
    public float Speed => speed;
}
