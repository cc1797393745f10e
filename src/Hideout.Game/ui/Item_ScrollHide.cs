namespace Hideout.Game;

/// <summary>A hide-selection entry of one prop: free, or unlocked by a rewarded video.</summary>
public sealed class Item_ScrollHide : Component
{
    internal bool isUseAds;
    internal float hideTime;

    public bool IsUseAds { get => isUseAds; set => isUseAds = value; }
}
