namespace Hideout.Game;

/// <summary>A gold coin on the field: anybody but a hidden hider takes it; only the user is paid.</summary>
public sealed class Item_Gold : Pickup
{
    const string Clip = "throw up gold";

    protected override bool NeedsPlay => false;

    protected override void TryTake(Player taker)
    {
        if (IsHidden(taker)) return;
        Take(Clip);
        isAi = taker.Ai;
        if (isAi) return;
        GameManager.instance!.Vibrate(1);
        SoundManager.instance!.Play(SoundType.Gold);
        var from = transform.position;
        UIManager.instance!.DropItem(ItemType.Gold, from, Scatter(from, 1.5f), GameManager.instance!.GetGoldValue, 0, false);
    }

    /// <summary>The coin vanishes without a reward: the gold bars replace it.</summary>
    public void GoldOff()
    {
        isEnter = true;
        PlayClip(Clip);
    }

    public override void EndEvent(string _value) => Destroy(gameObject);
}
