namespace Hideout.Game;

/// <summary>How a gold total is shared over a burst of coins: equal shares, the first coin carrying the remainder.</summary>
public readonly record struct CoinSplit(int Total, int Coins)
{
    /// <summary>With a video multiplier the total is multiplied and spread over multiplier × 3 + 10 coins; without, 10 coins.</summary>
    public static CoinSplit Of(int gold, int videoMultiplier)
    {
        if (videoMultiplier <= 0) return new CoinSplit(gold, 10);
        return new CoinSplit(gold * videoMultiplier, videoMultiplier * 3 + 10);
    }

    public int AmountOf(int index) => Total / Coins + (index == 0 ? Total % Coins : 0);
}
