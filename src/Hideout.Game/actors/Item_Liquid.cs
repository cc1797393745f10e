namespace Hideout.Game;

/// <summary>A puddle: hiders walking through it splash and leave wet footprints when they step out.</summary>
public sealed class Item_Liquid : Component
{
    internal Prefab? m_step;
    internal List<Player> players = new();

    public List<Player> Players => players;

    static Player? HiderOf(Collider other) =>
        other.GetComponentInParent<Player>() is { PlayerType: PlayerType.Hide } hider ? hider : null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (HiderOf(other) is not { } hider || players.Contains(hider)) return;
        players.Add(hider);
        hider.StartWaterSplash();
    }

    // A hider that hides inside stops splashing and, having left the list, leaves no footprints later.
    protected override void OnTriggerStay(Collider other)
    {
        if (HiderOf(other) is not { } hider || !players.Contains(hider)) return;
        if (hider.AIHide?.MotionType != MotionType.Idle) return;
        players.Remove(hider);
        hider.IsWaterSplash = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HiderOf(other) is not { } hider || !players.Remove(hider)) return;
        if (m_step is not null)
        {
            var step = Instantiate(m_step, hider.transform);
            step.transform.localPosition = Vector3.Zero;
            hider.SetStep(step);
            if (!hider.Ai) step.GetComponent<Item_StepLiquid>()?.SetPlayer(hider);
        }
        hider.IsWaterSplash = false;
    }
}
