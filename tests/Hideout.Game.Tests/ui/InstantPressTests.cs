using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

/// <summary>Presses as automation and accessibility tools send them: down and up again before the next frame.</summary>
public sealed class InstantPressTests
{
    /// <summary>A device whose press and release both land between two frames.</summary>
    sealed class InstantSource(Action<InputState> press) : IInputSource
    {
        bool pressed;

        public void Poll(InputState input)
        {
            if (pressed) return;
            pressed = true;
            press(input);
        }
    }

    [Theory]
    [InlineData(false)] // a click on TAP TO START
    [InlineData(true)]  // Enter with focus on it
    public void An_instant_press_on_tap_to_start_opens_the_disguise_picker(bool key)
    {
        using var game = UiWorld.Lobby();
        GameManager.instance!.isDebugMode = true;
        GameManager.instance.playerType = PlayerType.Hide;
        var start = (RectTransform)UiWorld.Ui.m_choiceSeeHide!.transform.FindDeep("TapToStart")!;
        Assert.Equal("TapToStart", FocusNavigator.Of(game.World).Focused?.name);
        game.World.Input.Source = new InstantSource(input =>
        {
            if (key)
            {
                input.SetKey(Key.Enter, true);
                input.SetKey(Key.Enter, false);
                return;
            }
            input.SetPointer(start.screenCenter, true);
            input.SetPointer(start.screenCenter, false);
        });
        game.Step(5);
        Assert.True(UiWorld.Ui.m_uiHideSelectRandom!.gameObject.activeSelf);
    }
}
