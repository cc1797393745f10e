namespace Hideout.Game;

/// <summary>The stage's key: only the user's character takes it; it is credited when its drop lands.</summary>
public sealed class Item_Key : Pickup
{
    protected override void TryTake(Player taker)
    {
        if (taker.Ai)
        {
            isAi = true;
            return;
        }
        Take("Item_Key_Get_01");
        SoundManager.instance!.Play(SoundType.Item_Key);
        GameManager.instance!.Vibrate(1);
        var from = transform.position;
        UIManager.instance!.DropItem(ItemType.Key, from, Scatter(from, 1.5f), 0, 0, false);
    }

    public override void EndEvent(string _value) => Destroy(gameObject);
}
