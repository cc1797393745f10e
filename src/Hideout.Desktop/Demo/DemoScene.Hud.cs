/*
 * Builds the demo's HUD as a tree of UI objects and returns the widgets that DemoDirector drives.
 * BuildHud creates the canvas, then the joystick, top panel, timer, coin counter, start button and
 * hint beneath it. Box makes the coloured images and Label the texts; neither sets a layout, so
 * BuildHud follows each call with Place or Stretch. The timer's disc, hole and text overlap and
 * are created from back to front.
 */
using System.Numerics;
using Hideout.Engine;
using Color = Hideout.Engine.Color;
using Image = Hideout.Engine.Image;

namespace Hideout.Desktop;

public static partial class DemoScene
{
    static DemoHud BuildHud(World world)
    {
        _ = world;
        var canvasObject = new GameObject("Canvas", null, new RectTransform());
        canvasObject.AddComponent<Canvas>();
        var root = (RectTransform)canvasObject.transform;

        // An invisible area over the full width and lower 42 percent of the canvas. It carries the
        // Joystick, so a touch can land anywhere in it and not just on the drawn stick.
        var stickZone = Box("JoystickZone", root, Color.clear);
        ((RectTransform)stickZone.transform).Place(Vector2.Zero, new Vector2(1f, 0.42f), new Vector2(0.5f, 0f), Vector2.Zero, Vector2.Zero);
        // A corner radius of half the size turns the square into a circle: 150 for 300 here, 62
        // for 124 on the handle.
        var stickBase = Box("JoystickBase", (RectTransform)stickZone.transform, new Color(1f, 1f, 1f, 0.28f), 150f);
        ((RectTransform)stickBase.transform).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f), new Vector2(0f, 330f), new Vector2(300f));
        // The base and the handle ignore raycasts, leaving presses to the zone that holds the
        // Joystick.
        stickBase.GetComponent<Image>()!.raycastTarget = false;
        var handle = Box("JoystickHandle", (RectTransform)stickBase.transform, new Color(1f, 1f, 1f, 0.9f), 62f);
        ((RectTransform)handle.transform).Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(124f));
        handle.GetComponent<Image>()!.raycastTarget = false;
        var joystick = stickZone.AddComponent<Joystick>();
        joystick.background = (RectTransform)stickBase.transform;
        joystick.handle = (RectTransform)handle.transform;

        // Stretched across the top: the -80 width leaves 40 free on either side, and the panel
        // covers 48 to 278 below the upper edge.
        var panel = Box("TopPanel", root, new Color(0.1f, 0.12f, 0.2f, 0.72f), 44f);
        ((RectTransform)panel.transform).Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(-80f, 230f));
        // Ends at 75 percent of the panel, leaving the right quarter to the timer. With the pivot
        // on the left, an offset of 48 and a width change of -48 move the left edge only.
        var title = Label("Title", (RectTransform)panel.transform, "HIDEOUT", 84f, Color.white, TextAnchor.MiddleLeft);
        ((RectTransform)title.transform).Place(new Vector2(0f, 0.45f), new Vector2(0.75f, 1f), new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(-48f, 0f));
        title.outlineWidth = 4f;
        title.outlineColor = Color.Hex("#1B2440");
        var subtitle = Label("Subtitle", (RectTransform)panel.transform, "场景 1 · 숨바꼭질 · Hide and seek", 44f, Color.Hex("#FFE08A"), TextAnchor.MiddleLeft);
        ((RectTransform)subtitle.transform).Place(new Vector2(0f, 0f), new Vector2(0.75f, 0.5f), new Vector2(0f, 0.5f), new Vector2(50f, 8f), new Vector2(-50f, 0f));

        var ringBack = Box("TimerBack", (RectTransform)panel.transform, new Color(1f, 1f, 1f, 0.18f), 80f);
        ((RectTransform)ringBack.transform).Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(160f));
        var ring = Box("TimerFill", (RectTransform)ringBack.transform, Color.Hex("#FF6B6B"), 80f);
        ((RectTransform)ring.transform).Stretch();
        var ringImage = ring.GetComponent<Image>()!;
        // Lets DemoDirector sweep the disc by writing fillAmount.
        ringImage.fillMethod = FillMethod.Radial360;
        // Inset by 20 on each side, the 160 disc leaves a 120 hole; radius 60 keeps it round, and
        // a ring 20 wide stays visible.
        var hole = Box("TimerHole", (RectTransform)ringBack.transform, Color.Hex("#1E2540"), 60f);
        ((RectTransform)hole.transform).Stretch(20f);
        // The same text the countdown shows at the start of a round.
        var timer = Label("TimerText", (RectTransform)ringBack.transform, "10", 64f, Color.white, TextAnchor.MiddleCenter);
        ((RectTransform)timer.transform).Stretch();

        // Starts 300 below the top, 22 under the panel's lower edge at 278.
        var coins = Box("Coins", root, Color.Hex("#FFC93C"), 40f);
        ((RectTransform)coins.transform).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(40f, -300f), new Vector2(300f, 80f));
        // Keep in step with the starting coins in DemoDirector, which rewrites this text only when
        // the button is pressed.
        var coinText = Label("CoinText", (RectTransform)coins.transform, "1,250 金币", 46f, Color.Hex("#5A3A00"), TextAnchor.MiddleCenter);
        ((RectTransform)coinText.transform).Stretch();

        var start = Box("StartButton", root, Color.Hex("#37C26B"), 56f);
        ((RectTransform)start.transform).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f), new Vector2(0f, 880f), new Vector2(520f, 130f));
        var startLabel = Label("StartLabel", (RectTransform)start.transform, "START 开始", 64f, Color.white, TextAnchor.MiddleCenter);
        ((RectTransform)startLabel.transform).Stretch();
        startLabel.outlineWidth = 4f;
        startLabel.outlineColor = Color.Hex("#1F7A40");
        var button = start.AddComponent<Button>();
        // DemoDirector looks this component up on the button's object to play "Pulse"; without it
        // that call is silently skipped.
        start.AddComponent<UIAnimation>();

        var hint = Label("Hint", root, "WASD / 방향키 · Space", 38f, new Color(1f, 1f, 1f, 0.85f), TextAnchor.MiddleCenter);
        ((RectTransform)hint.transform).Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(0f, 60f));
        hint.outlineWidth = 3f;
        hint.outlineColor = new Color(0f, 0f, 0f, 0.6f);

        // The panel's animation sits on the parent of the title and timer, so the slide and shake
        // act on the whole group.
        return new DemoHud(ringImage, timer, coinText, panel.AddComponent<UIAnimation>(), button, joystick);
    }

    /// <summary>
    /// A radius of 0 leaves the corners square.
    /// </summary>
    static GameObject Box(string name, RectTransform parent, Color color, float radius = 0f)
    {
        var go = new GameObject(name, parent, new RectTransform());
        var image = go.AddComponent<Image>();
        image.color = color;
        image.cornerRadius = radius;
        return go;
    }

    /// <summary>
    /// Returns the Text, not its object, so callers can set outlines directly and reach the layout
    /// through its transform.
    /// </summary>
    static Text Label(string name, RectTransform parent, string content, float size, Color color, TextAnchor alignment)
    {
        var go = new GameObject(name, parent, new RectTransform());
        var text = go.AddComponent<Text>();
        text.text = content;
        text.fontSize = size;
        text.color = color;
        text.alignment = alignment;
        return text;
    }
}
