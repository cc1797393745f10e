/*
 * Turns the joystick into movement of the user's character. Each frame Update checks that play is
 * possible, takes speeds from StageManager, asks Player for a motion and then turns and moves the
 * transform. A seeker under the third-person camera steers relative to its own heading; everyone
 * else faces where the stick points. The heading kept in y and quatToEuler is shared by both ways
 * of moving, and the release event works outside Update.
 */
namespace Hideout.Game;

/// <summary>The joystick controller, added to the user's character only; releasing the stick swings a seeker's hammer.</summary>
public sealed class PlayerMovement : Component, IUpdate
{
    const float TopViewTurnFactor = 0.9f;

    internal float speed;
    internal float rotSpeed;
    internal Vector3 joyVec;
    internal Player? player;
    internal Joystick? joystick;
    internal Quaternion endRotation = Quaternion.Identity;
    internal float y;
    internal Quaternion quatToEuler = Quaternion.Identity;

    public Vector3 JoyVec => joyVec;
    public float Speed => speed;

    protected override void Start()
    {
        player = GetComponent<Player>();
        joystick = UIManager.instance!.Joystick;
        y = Quat.ToEuler(transform.rotation).Y;
        // The third-person view eases toward this heading: it starts where the character faces.
        quatToEuler = Quat.Euler(0f, y, 0f);
        joystick?.onRelease.AddListener(OnJoystickRelease);
    }

    /// <summary>
    /// The joystick is obtained from the UI, not owned here, so the listener is removed to keep it
    /// from calling a destroyed character.
    /// </summary>
    protected override void OnDestroy() => joystick?.onRelease.RemoveListener(OnJoystickRelease);

    void IUpdate.Update()
    {
        if (joystick == null || player == null || !player.IsInit || player.Ai) return;
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null || stage.Player == null) return;
        var tps = GameManager.instance!.CameraTPS;
        var seeker = player.PlayerType == PlayerType.Seek;
        SetSpeeds(seeker, tps);

        if (stage.IsStagePlayEnd)
        {
            joyVec = Vector3.Zero;
            return;
        }
        var direction = joystick.Direction;
        // Idle is requested on every frame with a centred stick; Player.Accepts drops the repeats
        // and keeps a running swing going.
        if (direction == Vector2.Zero)
        {
            joyVec = Vector3.Zero;
            player.SetMotion(MotionType.Idle);
            return;
        }
        // Player.Accepts would let Move replace Catch, so this return is what keeps a held stick
        // from breaking off the swing.
        if (seeker && player.AISeek?.MotionType == MotionType.Catch) return;
        joyVec = new Vector3(direction.X, direction.Y, 0f);
        if (!tps || !seeker) MoveTopView(seeker);
        else MoveThirdPerson();
    }

    void SetSpeeds(bool seeker, bool tps)
    {
        var stages = StageManager.instance!;
        if (seeker)
        {
            var boost = player!.AISeek?.IsSpeedUp == true;
            speed = (tps ? stages.SeekMovementSpeedTPS : stages.SeekMovementSpeed) + (boost ? stages.SeekSpeedUpAddValue : 0f);
            // Only MoveThirdPerson reads rotSpeed, so it is left alone in the top view and for
            // hiders.
            if (tps) rotSpeed = stages.SeekRotationSpeedTPS + (boost ? stages.SeekRotationUpAddValue : 0f);
            return;
        }
        var hideBoost = player!.AIHide?.IsSpeedUp == true;
        speed = stages.HideMovementSpeed + stages.HideSpeedAddValue + (hideBoost ? stages.HideSpeedUpAddValue : 0f);
    }

    void MoveTopView(bool seeker)
    {
        player!.SetMotion(MotionType.Move);
        // X comes first, so the angle is measured from stick-up: (0, 1) gives 0 degrees and (1, 0)
        // gives 90. The factor converts radians to degrees.
        var heading = MathF.Atan2(joyVec.X, joyVec.Y) * 57.29578f;
        endRotation = Quat.Euler(0f, heading, 0f);
        transform.rotation = Quaternion.Lerp(transform.rotation, endRotation, TopViewTurnFactor);
        // The step follows the facing just set, at full speed however far the stick is tilted.
        transform.position += transform.forward * (speed * Time.deltaTime);
        if (!seeker) return;
        // Kept so a switch to the third-person view carries the heading on.
        y = heading;
        quatToEuler = Quat.Euler(0f, y, 0f);
    }

    void MoveThirdPerson()
    {
        var stages = StageManager.instance!;
        player!.SetMotion(joyVec.Y < 0f ? MotionType.MoveBack : MotionType.Move);
        // Between min and max the stick does not turn the character, and beyond them only the
        // excess counts. With bounds of -0.2 and 0.2, X = 0.5 gives a turn of 0.3 and X = 0.1
        // gives none.
        var min = stages.JoyVecRotMinXValue;
        var max = stages.JoyVecRotMaxXValue;
        // The frame time is added to the turn, not multiplied: the tuning values assume it.
        var turn = joyVec.X > max ? joyVec.X - max : joyVec.X < min ? joyVec.X - min : 0f;
        if (turn != 0f)
        {
            y += Time.deltaTime + rotSpeed * turn;
            quatToEuler = Quat.Euler(0f, y, 0f);
        }
        transform.rotation = Quaternion.Lerp(transform.rotation, quatToEuler, stages.JoyVecRotLerpTime);
        // Stick Y scales the step: a negative value walks backwards without turning round, and
        // zero leaves the character in place.
        transform.position += transform.forward * (joyVec.Y * Time.deltaTime * speed);
    }

    /// <summary>The finger left the stick: a seeker swings if its hammer is charged.</summary>
    void OnJoystickRelease()
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null || stage.Player == null || player == null) return;
        if (player.PlayerType == PlayerType.Seek) player.AISeek?.CatchHammerMotion();
        joyVec = Vector3.Zero;
    }
}
