using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

/// <summary>The hider's badge for the computer seeker: its portrait, shown only while the seeker is off screen, letting presses through.</summary>
public sealed class SeekerBadgeTests
{
    [Fact]
    public void The_badge_carries_the_seekers_portrait_and_shows_while_the_seeker_is_off_screen()
    {
        using var world = GameWorld.Loaded();
        var stage = world.PlayShippedStage(PlayerType.Hide);
        var badge = UIManager.instance!.item_seekIndicator!;
        var seeker = stage.Players.First(p => p.PlayerType == PlayerType.Seek);
        Assert.NotNull(badge.portrait!.sprite);
        Assert.Equal(Color.white, badge.portrait.color);
        Assert.False(badge.GetComponent<CanvasGroup>()!.blocksRaycasts);

        seeker.transform.position = stage.Player!.transform.position + new Vector3(0f, 0f, -200f);
        world.Step(GameWorld.Dt);
        Assert.True(badge.indicadorImg!.activeSelf);
        // Kept inside the window, clear of its edges.
        var centre = ((RectTransform)badge.transform).screenCenter;
        Assert.InRange(centre.X, 1f, world.Input.screenSize.X - 1f);
        Assert.InRange(centre.Y, 1f, world.Input.screenSize.Y - 1f);

        seeker.transform.position = stage.Player.transform.position + new Vector3(1f, 0f, 1f);
        world.Step(GameWorld.Dt);
        Assert.False(badge.indicadorImg.activeSelf);
    }
}
