/*
 * Checks which button the bot picks from a set of reachable ones. Buttons are bare game objects
 * told apart by name, so no game scene is needed. Choose draws on a random source and is tried
 * with fixed seeds, while WayOut takes only the buttons.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Soak;

/// <summary>The bot answers popups as a user would and never presses what leaves the game or changes settings.</summary>
public sealed class PopupAnswerTests
{
    static List<Button> Buttons(params string[] names) =>
        names.Select(name => new GameObject(name).AddComponent<Button>()).ToList();

    [Theory]
    [InlineData("Play,Close", "Close")]
    [InlineData("Terms,Policy,Continue", "Continue")]
    [InlineData("Setting,InventoryCh,InventoryHammer,DebugUIOnOff,TapToStart", "TapToStart")]
    [InlineData("Star1,Star5,Close", "Close")]
    [InlineData("Item_Box3", "Item_Box3")]
    [InlineData("Close,Slot0", "Slot0")]
    [InlineData("Resume,Settings,Controls,Help,QuitToLobby,QuitGame", "Resume")]
    public void Out_of_many_seeds_the_bot_only_ever_presses_the_allowed_button(string shown, string expected)
    {
        using var world = new World(TestWorldOptions.Create(1));
        world.MakeCurrent();
        var reachable = Buttons(shown.Split(','));
        // A fresh chooser for each seed. A forbidden button picked even one time in ten would
        // escape 200 independent draws with a chance below one in a billion.
        for (var seed = 0; seed < 200; seed++)
            Assert.Equal(expected, new PopupAnswers(new Random(seed)).Choose(reachable, inLobby: false)?.name);
    }

    [Fact]
    public void Screens_without_a_known_button_are_left_alone()
    {
        using var world = new World(TestWorldOptions.Create(1));
        world.MakeCurrent();
        // With no name it knows, Choose must return null instead of falling back on some button.
        var reachable = Buttons("Play", "Terms", "Switch", "CameraMode0", "ExtraTime", "Hide", "PriceGold");
        Assert.Null(new PopupAnswers(new Random(3)).Choose(reachable, inLobby: true));
    }

    [Fact]
    public void A_bot_stood_on_the_pause_menu_resumes_rather_than_quits()
    {
        using var world = new World(TestWorldOptions.Create(1));
        world.MakeCurrent();
        // Resume stands fourth of five, so taking the first or last button would fail.
        Assert.Equal("Resume", PopupAnswers.WayOut(Buttons("Controls", "Help", "QuitGame", "Resume", "Settings"))?.name);
    }
}
