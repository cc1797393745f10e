using Hideout.Game.Tests.Meta;

namespace Hideout.Game.Tests.UI;

public sealed class ClearScreenGateTests
{
    /// <summary>The buttons follow the flag whether it changes while the clear screen shows or while it is hidden.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clear_screen_buttons_take_taps_exactly_when_the_screen_does(bool changedWhileShowing)
    {
        using var meta = new MetaWorld();
        var screen = meta.UI.m_clear!;
        var gate = screen.GetComponent<ClearScreenGate>()!;
        Assert.NotEmpty(gate.buttons);
        foreach (var open in new[] { false, true, false, true })
        {
            screen.SetActive(changedWhileShowing);
            meta.UI.IsClickClearUI = open;
            screen.SetActive(true);
            Assert.All(gate.buttons, button => Assert.Equal(open, button.interactable));
        }
    }
}
