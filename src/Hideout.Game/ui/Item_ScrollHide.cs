namespace Hideout.Game;

/// <summary>A hide-selection entry: whether choosing this prop needs a rewarded video.</summary>
public sealed class Item_ScrollHide : Component
{
    internal bool isUseAds;
    internal float hideTime;
    public bool IsUseAds => isUseAds;
}
