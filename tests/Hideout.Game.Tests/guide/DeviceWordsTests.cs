/*
 * Plays the lobby and both roles with a single device and searches the visible text for words that
 * belong to the other devices. The test moves the play along with DeviceHand, and at each named
 * moment calls Look, which switches through the languages and adds what it finds to one shared
 * list. The list is asserted only at the end, so one run reports the faults of both plays
 * together.
 */
using System.Text.RegularExpressions;
using Hideout.Engine;

namespace Hideout.Game.Tests.Guide;

/// <summary>
/// Played with one device through the lobby, a seeker play and a hider play on the shipped content,
/// the screen never names another device, in any language.
/// </summary>
public sealed class DeviceWordsTests
{
    /// <summary>Words that name a device, by language: Latin ones as whole words, the others as they stand.</summary>
    static readonly Dictionary<Language, Dictionary<InputDevice, string[]>> Words = new()
    {
        [Language.English] = new()
        {
            [InputDevice.Pointer] = ["TAP", "DRAG", "CLICK", "LET GO", "RELEASE", "MOUSE"],
            [InputDevice.Keys] = ["WASD", "SPACE", "ENTER", "ARROWS", "KEYBOARD", "ESC"],
            [InputDevice.Pad] = ["STICK", "D-PAD", "GAMEPAD", "(A)", "LB", "RB"],
        },
        [Language.Korean] = new()
        {
            [InputDevice.Pointer] = ["드래그", "클릭", "손을 떼", "마우스", "눌러서"],
            [InputDevice.Keys] = ["WASD", "Space", "Enter", "키보드", "방향키", " 키"],
            [InputDevice.Pad] = ["스틱", "게임패드", "십자", "버튼"],
        },
        [Language.Chinese] = new()
        {
            [InputDevice.Pointer] = ["点击", "拖动", "松开", "鼠标"],
            [InputDevice.Keys] = ["WASD", "Space", "Enter", "键盘", "方向键", "空格"],
            [InputDevice.Pad] = ["摇杆", "手柄", "十字键"],
        },
        [Language.Japanese] = new()
        {
            [InputDevice.Pointer] = ["タップ", "ドラッグ", "クリック", "はなして", "マウス"],
            [InputDevice.Keys] = ["WASD", "Space", "Enter", "キーボード", "矢印キー", "キーで"],
            [InputDevice.Pad] = ["スティック", "ゲームパッド", "十字", "ボタン"],
        },
    };

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keys)]
    [InlineData(InputDevice.Pad)]
    public void Lobby_seeker_and_hider_play_name_only_the_device_in_hand(InputDevice device)
    {
        var wrong = new List<string>();
        using (var world = GameWorld.Loaded())
        {
            var hand = new DeviceHand(world, device);
            DeviceHand.UntilLobby(world);
            // Makes this device the last one used, which Look asserts before it reads anything.
            hand.Touch();
            Look(world, device, "lobby", wrong);
            var stage = StartAndLook(world, hand, device, PlayerType.Seek, wrong);
            // With the pointer the finger is still down after this run, and the Swing below is
            // what lifts it.
            hand.Run(0.6f);
            Look(world, device, "seeker running", wrong);
            hand.Swing();
            world.RunFor(0.5f);
            Look(world, device, "seeker after a swing", wrong);
            // Had the play ended by now, the last look would have read some other screen than the
            // one it names.
            Assert.True(stage.StagePlay);
        }
        // The hider play gets a world of its own, loaded after the seeker's is disposed.
        using (var world = GameWorld.Loaded())
        {
            var hand = new DeviceHand(world, device);
            DeviceHand.UntilLobby(world);
            hand.Touch();
            StartAndLook(world, hand, device, PlayerType.Hide, wrong);
            hand.Run(0.6f);
            Look(world, device, "hider running", wrong);
            world.RunFor(1f);
            Look(world, device, "hider hidden", wrong);
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Starts the stage in the given role and looks twice: one second after a player object
    /// appears, and again once play has begun. Returns the stage so that the caller can check it
    /// further.
    /// </summary>
    static Stage StartAndLook(World world, DeviceHand hand, InputDevice device, PlayerType role, List<string> wrong)
    {
        var stage = StageManager.instance!.CurrentStage!;
        stage.StageStart(role);
        // Which of the two objects appears depends on the role, so either one ends the wait. It
        // gives up after 300 frames.
        for (var i = 0; i < 60 * 5 && stage.PlayerAI == null && stage.Player == null; i++) world.Step(GameWorld.Dt);
        world.RunFor(1f);
        Look(world, device, $"{role} count", wrong);
        for (var i = 0; i < 60 * 15 && !stage.StagePlay; i++) world.Step(GameWorld.Dt);
        // A fresh touch in play itself, so that the second look follows an input made there.
        hand.Touch();
        world.Step(GameWorld.Dt);
        Look(world, device, $"{role} play", wrong);
        return stage;
    }

    /// <summary>Reads every text on screen in each language and notes the words of the other devices.</summary>
    static void Look(World world, InputDevice device, string moment, List<string> wrong)
    {
        Assert.Equal(device, world.Input.lastDevice);
        // Each value of Language needs an entry in Words; a language added without one makes the
        // lookup below throw.
        foreach (var language in Enum.GetValues<Language>())
        {
            Settings.Language.Set((int)language);
            // One frame for the texts on screen to take the new language before they are read.
            world.Step(GameWorld.Dt);
            // A text adds at most one line for each other device, naming the first word found.
            foreach (var text in OnScreen())
                foreach (var (other, words) in Words[language])
                    if (other != device && words.FirstOrDefault(w => Names(text, w)) is { } word)
                        wrong.Add($"{device}, {moment}, {language}: \"{text}\" names {other} ({word})");
        }
        // Puts English back so that play goes on in the same language after each look.
        Settings.Language.Set((int)Language.English);
    }

    /// <summary>
    /// ASCII words match in any case, but not inside a longer Latin word: TAP is found in "Tap!"
    /// and not in "tape". The lookarounds test for Latin letters only, since \b would miss "(A)"
    /// between spaces and "Space" with Hangul right after it. Other scripts are searched as plain
    /// substrings.
    /// </summary>
    static bool Names(string text, string word) => word.All(c => c < 128)
        ? Regex.IsMatch(text, $@"(?<![A-Za-z]){Regex.Escape(word)}(?![A-Za-z])", RegexOptions.IgnoreCase)
        : text.Contains(word, StringComparison.Ordinal);

    /// <summary>
    /// Hidden and blank texts are left out, as the player cannot read them.
    /// </summary>
    static IEnumerable<string> OnScreen()
    {
        var ui = UIManager.instance!;
        return new[] { ui.m_canvas!, ui.m_canvasOverlay! }
            .SelectMany(canvas => canvas.GetComponentsInChildren<Text>())
            .Where(t => t.gameObject.activeInHierarchy && !string.IsNullOrWhiteSpace(t.text))
            .Select(t => t.text);
    }
}
