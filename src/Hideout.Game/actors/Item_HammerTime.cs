namespace Hideout.Game;

/// <summary>The hammer-time pickup, for seekers; the stage places the next one when it is used.</summary>
public sealed class Item_HammerTime : Pickup
{
    protected override void TryTake(Player taker)
    {
        if (taker.PlayerType != PlayerType.Seek) return;
        isAi = taker.Ai;
        taker.AISeek?.ItemHammerTimeUp();
        Take("throw up_AttackSpeed item");
    }

    public override void EndEvent(string _value)
    {
        StageManager.instance!.CurrentStage?.ItemHammerTimeShow();
        Destroy(gameObject);
    }
}
