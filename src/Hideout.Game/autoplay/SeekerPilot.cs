namespace Hideout.Game;

/// <summary>
/// The bot's seeker: walks to a hider or a prop it suspects, and releases the stick to swing once it
/// stands within hammer reach; gives a target up after a while and picks another. A hammer-time item
/// on the field comes first.
/// </summary>
internal sealed class SeekerPilot
{
    const int HiderPercent = 60;
    const float GiveUpSeconds = 9f;
    const float SwingPause = 0.6f;
    const float HammerTimeNear = 6f;

    readonly Random random;
    readonly StickSteering steering;
    Transform? target;
    float targetUntil;
    float nextSwing;

    public SeekerPilot(Random random)
    {
        this.random = random;
        steering = new StickSteering(random);
    }

    public void Begin(Player user, float now)
    {
        target = null;
        NearHammerTime = false;
        steering.Reset(now, user.transform.position);
    }

    /// <summary>The seeker is closing in on a hammer-time item on the field.</summary>
    public bool NearHammerTime { get; private set; }

    /// <summary>The stick for this frame; <paramref name="release"/> asks for a swing.</summary>
    public Vector2 Drive(Stage stage, Player user, bool thirdPerson, float now, out bool release)
    {
        release = false;
        // A hammer-time item on the field is worth the detour: the seeker runs into it to take it.
        if (HammerTime(stage) is { } item)
        {
            NearHammerTime = Vec3.FlatDistance(user.transform.position, item.position) < HammerTimeNear;
            return steering.Toward(user.transform, item.position, thirdPerson, now);
        }
        NearHammerTime = false;
        if (target == null || !target.gameObject.activeInHierarchy || now > targetUntil || IsCaught(target)) PickTarget(stage, user, now);
        if (target == null) return Vector2.Zero;
        var body = user.transform;
        if (Vec3.FlatDistance(body.position, target.position) < Vision.HammerDistance * 0.8f)
        {
            if (now >= nextSwing)
            {
                release = true;
                nextSwing = now + SwingPause;
                targetUntil = MathF.Min(targetUntil, now + 2f);
            }
            return Vector2.Zero;
        }
        return steering.Toward(body, target.position, thirdPerson, now);
    }

    void PickTarget(Stage stage, Player user, float now)
    {
        target = random.Next(1, 101) <= HiderPercent ? NearestHider(stage, user) : null;
        target ??= RandomProp(stage);
        targetUntil = now + GiveUpSeconds;
    }

    static Transform? HammerTime(Stage stage) =>
        stage.HammerItem is { activeInHierarchy: true } item && item.GetComponent<Item_HammerTime>() is { IsEnter: false } ? item.transform : null;

    static bool IsCaught(Transform t) => t.gameObject.GetComponent<Player>() is { } p && p.IsCatch;

    static Transform? NearestHider(Stage stage, Player user)
    {
        Transform? best = null;
        var bestDistance = float.MaxValue;
        var players = stage.Players;
        for (var i = 0; i < players.Count; i++)
        {
            var p = players[i];
            if (p == null || p == user || p.IsCatch || p.PlayerType != PlayerType.Hide) continue;
            var d = Vec3.FlatDistance(p.transform.position, user.transform.position);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = p.transform;
            }
        }
        return best;
    }

    Transform? RandomProp(Stage stage)
    {
        var group = stage.PropGroup;
        if (group == null || group.transform.childCount == 0) return null;
        var props = group.transform;
        for (var tries = 0; tries < 4; tries++)
        {
            var prop = props.GetChild(random.Next(props.childCount));
            if (prop.gameObject.activeInHierarchy) return prop;
        }
        return null;
    }
}
