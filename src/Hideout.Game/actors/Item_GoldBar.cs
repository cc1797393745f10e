namespace Hideout.Game;

/// <summary>A gold bar, shown late in a hider's stage: hiders only, five drops for the user.</summary>
public sealed class Item_GoldBar : Pickup
{
    protected override void TryTake(Player taker)
    {
        if (taker.PlayerType != PlayerType.Hide || IsHidden(taker)) return;
        Take("gold bar get");
        isAi = taker.Ai;
        if (isAi) return;
        GameManager.instance!.Vibrate(1);
        SoundManager.instance!.Play(SoundType.GoldBar);
        var value = GameManager.instance!.GetGoldBarValue;
        var from = transform.position;
        for (var i = 0; i < 5; i++) UIManager.instance!.DropItem(ItemType.Gold, from, Scatter(from, 2.5f), Stage.DropShare(value, i), i, false);
    }

    public override void EndEvent(string _value) => Destroy(gameObject);
}
