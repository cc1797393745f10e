namespace Hideout.Game;

/// <summary>The speed pickup: any seeker, or a running hider; the stage places the next one when it is used.</summary>
public sealed class Item_SpeedUp : Pickup
{
    protected override void TryTake(Player taker)
    {
        var seeker = taker.PlayerType == PlayerType.Seek;
        if (!seeker && !(taker.PlayerType == PlayerType.Hide && taker.AIHide?.MotionType == MotionType.Move)) return;
        isAi = taker.Ai;
        if (seeker) taker.AISeek?.ItemSpeedUp();
        else taker.AIHide?.ItemSpeedUp();
        if (!isAi) SoundManager.instance!.Play(SoundType.Item_Run);
        Take("throw up_MoveSpeed item");
    }

    public override void EndEvent(string _value)
    {
        StageManager.instance!.CurrentStage?.ItemSpeedUpShow();
        Destroy(gameObject);
    }
}
