using System.Numerics;
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>
/// Walks the demo figure: a click on the floor sends it along a path around the props, the
/// joystick steers it directly; it runs while it moves and idles when it stands.
/// </summary>
public sealed class DemoWalker : Component, ILateUpdate
{
    const float StickSpeed = 4f;

    Joystick? joystick;
    PathAgent? agent;
    Animator? animator;
    Vector3 lastPosition;

    public void Setup(Joystick stick) => joystick = stick;

    protected override void Start()
    {
        agent = GetComponent<PathAgent>();
        animator = GetComponent<Animator>();
        lastPosition = transform.position;
    }

    void ILateUpdate.LateUpdate()
    {
        if (agent is null) return;
        var stick = joystick?.Direction ?? Vector2.Zero;
        if (stick != Vector2.Zero)
        {
            agent.isStopped = true;
            var move = new Vector3(stick.X, 0f, stick.Y);
            transform.position += move * StickSpeed * Time.deltaTime;
            transform.rotation = Quat.RotateTowards(transform.rotation, Quat.LookRotation(move), 720f * Time.deltaTime);
        }
        else if (world.Input.pointerPressed && UIScene.Of(world).pressedWidget is null && FloorPoint(world.Input.pointerPosition, out var target))
        {
            agent.isStopped = false;
            agent.destination = target;
        }

        var speed = Vector3.Distance(lastPosition, transform.position) / MathF.Max(Time.deltaTime, 1e-4f);
        lastPosition = transform.position;
        animator?.Play(speed > 0.5f ? "Run" : "Idle");
    }

    /// <summary>Where the ray through a screen point meets the floor.</summary>
    static bool FloorPoint(Vector2 screenPoint, out Vector3 point)
    {
        point = default;
        var camera = Camera.main;
        if (camera is null) return false;
        var viewport = camera.ScreenToViewportPoint(new Vector3(screenPoint, 1f));
        var origin = camera.transform.position;
        var direction = camera.ViewportToWorldPoint(viewport) - origin;
        if (direction.Y >= -1e-4f) return false;
        point = origin + direction * (-origin.Y / direction.Y);
        return true;
    }
}
