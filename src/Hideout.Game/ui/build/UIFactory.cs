namespace Hideout.Game;

/// <summary>The building blocks every screen is made of: boxes, outlined labels, chunky rounded buttons, cards.</summary>
internal static partial class UIFactory
{
    public static RectTransform Node(string name, Transform parent)
    {
        var go = new GameObject(name, parent, new RectTransform());
        return (RectTransform)go.transform;
    }

    /// <summary>Anchors at one point of the parent and places the box there.</summary>
    public static RectTransform At(this RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size) =>
        rt.Place(anchor, anchor, new Vector2(0.5f), position, size);

    /// <summary>A full-screen group with no graphic, switched on and off as a whole.</summary>
    public static GameObject Panel(string name, Transform parent)
    {
        var rt = Node(name, parent);
        rt.Stretch();
        return rt.gameObject;
    }

    public static Image Box(string name, Transform parent, Color color, float radius = 0f)
    {
        var image = Node(name, parent).AddComponent<Image>();
        image.color = color;
        image.cornerRadius = radius;
        image.raycastTarget = false;
        return image;
    }

    public static Image Circle(string name, Transform parent, Color color, float size, Vector2 position)
    {
        var image = Box(name, parent, color, size * 0.5f);
        image.rectTransform.At(new Vector2(0.5f), position, new Vector2(size));
        return image;
    }

    /// <summary>A label; a text that is a key of the text tables shows in the player's language and follows changes of it.</summary>
    public static Text Label(string name, Transform parent, string text, float size, Color color, float outline = 0f, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Node(name, parent).AddComponent<Text>();
        if (Texts.IsKey(text)) label.Localize(text);
        else label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.outlineWidth = outline;
        label.outlineColor = UIPalette.Outline;
        return label;
    }

    /// <summary>
    /// A bold white number with a dark outline, the game's look for every count, on one line: a value
    /// a little wider than its box (the clock's "10.0") overflows it rather than breaking in two.
    /// </summary>
    public static Text Number(string name, Transform parent, string text, float size)
    {
        var label = Label(name, parent, text, size, UIPalette.White, MathF.Min(UILayout.NumberOutline + size * 0.03f, 8f));
        label.wrap = false;
        return label;
    }

    /// <summary>A full-screen dark backdrop that takes every press, so nothing under a popup reacts.</summary>
    public static Image Dim(Transform parent, float alpha = 0.78f)
    {
        var dim = Box("Dim", parent, UIPalette.Backdrop.WithAlpha(alpha));
        dim.rectTransform.Stretch();
        dim.raycastTarget = true;
        return dim;
    }

    /// <summary>A rounded white card with a coloured header strip carrying a title.</summary>
    public static RectTransform Card(string name, Transform parent, Vector2 size, string title, Color header)
    {
        var shadow = Box(name, parent, UIPalette.Shade(UIPalette.Card, 0.35f), UILayout.CardRadius);
        shadow.rectTransform.At(new Vector2(0.5f), Vector2.Zero, size);
        shadow.raycastTarget = true;
        var face = Box("Face", shadow.transform, UIPalette.Card, UILayout.CardRadius);
        face.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(0f, -10f));
        var strip = Box("Header", face.transform, header, UILayout.CardRadius);
        strip.rectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 170f));
        Label("Title", strip.transform, title, UILayout.TitleFont * 0.8f, UIPalette.White, 5f).rectTransform.Stretch();
        shadow.AddComponent<UIAnimation>();
        return shadow.rectTransform;
    }

    /// <summary>
    /// A chunky rounded button: a darker base under a raised face, a label (and an optional icon slot on
    /// the left). Returns the button; its face is the tinted graphic.
    /// </summary>
    public static Button RoundButton(string name, Transform parent, string label, Color color, Vector2 size, Action onClick, float fontSize = UILayout.ButtonFont)
    {
        var radius = MathF.Min(UILayout.ButtonRadius, size.Y * 0.5f);
        var root = Box(name, parent, UIPalette.Shade(color), radius);
        root.rectTransform.At(new Vector2(0.5f), Vector2.Zero, size);
        root.raycastTarget = true;
        var face = Box("Face", root.transform, color, radius);
        face.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, UILayout.ButtonDepth * 0.5f), new Vector2(0f, -UILayout.ButtonDepth));
        var gloss = Box("Gloss", face.transform, Color.white.WithAlpha(0.18f), radius * 0.8f);
        gloss.rectTransform.Place(new Vector2(0f, 0.55f), Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-24f, -12f));
        if (label.Length > 0)
        {
            var text = Label("Label", face.transform, label, fontSize, UIPalette.White, 4f);
            text.outlineColor = UIPalette.Shade(color, 0.55f);
            text.rectTransform.Stretch();
        }
        var button = root.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);
        root.AddComponent<UIAnimation>();
        return button;
    }

    /// <summary>The label of a button made by <see cref="RoundButton"/>.</summary>
    public static Text? LabelOf(Button button) => button.transform.Find("Face")?.Find("Label")?.GetComponent<Text>();

    /// <summary>Puts an icon and a label side by side inside a button's face.</summary>
    public static RectTransform IconSlot(Button button, float size)
    {
        var face = button.transform.Find("Face")!;
        var slot = Node("Icon", face);
        slot.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(size));
        if (LabelOf(button) is { } text) text.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(size * 0.5f + 10f, 0f), new Vector2(-size - 40f, 0f));
        return slot;
    }

    public static void Show(Component? widget, bool show)
    {
        if (widget != null) widget.gameObject.SetActive(show);
    }

    public static void Show(GameObject? widget, bool show)
    {
        if (widget != null) widget.SetActive(show);
    }

    /// <summary>Shows a widget with a pop-in when it was hidden.</summary>
    public static void PopIn(GameObject? widget)
    {
        if (widget == null) return;
        var wasActive = widget.activeSelf;
        widget.SetActive(true);
        if (wasActive) return;
        // A whole screen fades in and pops only its card: scaling it would pull its backdrop off the
        // window's edges and, with the overshoot, push edge buttons off screen. A plain widget pops.
        var card = widget.transform.Find("Card")?.GetComponent<UIAnimation>();
        var own = widget.GetComponent<UIAnimation>();
        if (card != null || IsWholeScreen(widget))
        {
            own?.Play(UIClips.FadeIn);
            card?.Play(UIClips.PopIn);
        }
        else own?.Play(UIClips.PopIn);
    }

    static bool IsWholeScreen(GameObject widget) =>
        widget.transform is RectTransform { anchorMin: { X: 0f, Y: 0f }, anchorMax: { X: 1f, Y: 1f } };

    /// <summary>A card's wide main button, centred near its bottom edge.</summary>
    public static Button CardButton(RectTransform card, string label, Action onClick)
    {
        var size = new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight);
        var button = UIFactory.RoundButton("Continue", card, label, UIPalette.Primary, size, onClick);
        ((RectTransform)button.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 140f), size);
        return button;
    }
}
