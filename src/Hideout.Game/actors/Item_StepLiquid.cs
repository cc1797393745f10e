namespace Hideout.Game;

/// <summary>Wet footprints: follow a hider for a while, then stay where they fell until they dry.</summary>
public sealed class Item_StepLiquid : Component
{
    internal float m_attachTime;
    internal float m_showTime;
    internal Player? player;
    internal bool isAttach;

    public bool IsAttach => isAttach;

    protected override void OnEnable()
    {
        isAttach = true;
        StartCoroutine(Attach());
        StartCoroutine(TrackPosition());
        StartCoroutine(Life());
    }

    /// <summary>Binds the footprints to the user's hider, whose trail the computer seeker follows.</summary>
    public void SetPlayer(Player _player)
    {
        player = _player;
        if (player.PlayerType == PlayerType.Hide && player.AIHide is { } hide) hide.IsStepAttach = true;
    }

    bool BoundToUserHider => player != null && !player.Ai && player.PlayerType == PlayerType.Hide;

    IEnumerator<Wait> Attach()
    {
        yield return Wait.Seconds(m_attachTime);
        if (BoundToUserHider && player!.AIHide is { } hide) hide.StepLiquidLastPos = player.transform.position;
        isAttach = false;
        if (player != null && player.AIHide is { } aiHide) aiHide.IsStepAttach = false;
        Drop(transform);
    }

    /// <summary>Leaves footprints where they are, on the stage they were made on, so they go with it instead of showing over the next one.</summary>
    internal static void Drop(Transform steps) => steps.SetParent(steps.GetComponentInParent<Stage>()?.transform, true);

    IEnumerator<Wait> TrackPosition()
    {
        while (isAttach)
        {
            yield return Wait.Seconds(0.2f);
            // Attach may have finished during the wait, so the flag is read again before the trail
            // is moved.
            if (isAttach && BoundToUserHider && player!.AIHide is { } hide) hide.StepLiquidLastPos = player.transform.position;
        }
    }

    IEnumerator<Wait> Life()
    {
        // This wait starts on enabling too, so m_showTime includes the time spent attached.
        yield return Wait.Seconds(m_showTime);
        if (player != null) player.RemoveSetep();
        Destroy(gameObject);
    }
}
