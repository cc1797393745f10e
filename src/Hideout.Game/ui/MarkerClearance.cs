namespace Hideout.Game;

/// <summary>Keeps a floating marker's box off a HUD piece it would cover, by moving it just below.</summary>
public static class MarkerClearance
{
    public const float Gap = 12f;

    /// <summary>The centre for a box of the half size that clears the kept-out box, never moving it up; unchanged when they do not meet.</summary>
    public static Vector2 KeepBelow(Vector2 centre, Vector2 halfSize, ScreenRect keepOut)
    {
        var apartX = MathF.Abs(centre.X - keepOut.center.X) >= halfSize.X + keepOut.width * 0.5f;
        var apartY = centre.Y - halfSize.Y >= keepOut.yMax + Gap || centre.Y + halfSize.Y <= keepOut.y - Gap;
        return apartX || apartY ? centre : new Vector2(centre.X, MathF.Min(centre.Y, keepOut.y - Gap - halfSize.Y));
    }
}
