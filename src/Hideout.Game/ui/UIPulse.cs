namespace Hideout.Game;

/// <summary>Keeps a widget gently pulsing whenever no other clip plays on it, to draw the eye to an offer; still with reduced motion.</summary>
public sealed class UIPulse : Component, IUpdate
{
    UIAnimation? animation;

    void IUpdate.Update()
    {
        animation ??= GetComponent<UIAnimation>();
        if (animation != null && !animation.isPlaying && !Settings.ReducedMotion.IsOn) animation.Play(UIClips.Pulse);
    }
}
