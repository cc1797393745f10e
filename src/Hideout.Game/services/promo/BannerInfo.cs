namespace Hideout.Game;

/// <summary>One promotion banner of the list: its kind number, file address, stored file name and promoted app.</summary>
public sealed class BannerInfo
{
    public int bannerType;
    public string url = "";
    public string fileName = "";
    public string productID = "";
}
