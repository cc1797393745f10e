/*
 * Draws a PadSign as nested UI boxes under its own transform. Show switches the object on or off,
 * then rebuilds the children when the sign differs from the one built last, sending the stick,
 * face buttons, d-pad and remaining buttons to their own drawing methods. These measure the slot
 * once, while building, so the slot needs its size before Show is called, and a later resize under
 * the same sign does not redraw it.
 */
namespace Hideout.Game;

/// <summary>
/// A gamepad button drawn in the game's chunky style: the face buttons as coloured balls with their
/// letter, the shoulders as tabs, the d-pad as a cross with the pressed arm lit, the stick as a knob.
/// Its box is a square; a shoulder or menu button draws wider than it.
/// </summary>
public sealed class PadGlyph : Component
{
    const float ShoulderWidth = 1.5f;
    const float LetterShare = 0.62f;
    const float Rim = 0.07f;

    PadSign shown = PadSign.None;
    /// <summary>
    /// Tells a first call from a repeat: shown starts as None, so comparing signs alone would take
    /// a first None for one already built.
    /// </summary>
    bool built;

    public PadSign Shown => shown;

    public void Show(PadSign sign)
    {
        // Set before the early return, so a sign that was hidden comes back without a rebuild.
        gameObject.SetActive(sign.Shows);
        if (built && sign == shown) return;
        shown = sign;
        built = true;
        var rt = (RectTransform)transform;
        // Goes from the last child down, because DestroyImmediate removes each at once and would
        // shift the indices still to come.
        for (var i = rt.childCount - 1; i >= 0; i--) DestroyImmediate(rt.GetChild(i).gameObject);
        if (sign.Stick) Stick(rt);
        else if (sign.Button is { } button) Button(rt, button);
    }

    static void Button(RectTransform slot, GamepadButton button)
    {
        switch (button)
        {
            case GamepadButton.A: Ball(slot, UIPalette.Primary, "A"); break;
            case GamepadButton.B: Ball(slot, UIPalette.Danger, "B"); break;
            case GamepadButton.X: Ball(slot, UIPalette.Blue, "X"); break;
            case GamepadButton.Y: Ball(slot, UIPalette.Gold, "Y"); break;
            case GamepadButton.DpadUp or GamepadButton.DpadDown or GamepadButton.DpadLeft or GamepadButton.DpadRight: Dpad(slot, button); break;
            // Buttons without a drawing of their own get a tab lettered with their name from
            // ControlNames.
            default: Tab(slot, ControlNames.Pad(button)); break;
        }
    }

    /// <summary>
    /// The shorter side, so a slot that is not square still gets a round ball, not an oval.
    /// </summary>
    static float Size(RectTransform slot) => MathF.Min(slot.size.X, slot.size.Y);

    static void Ball(RectTransform slot, Color color, string letter)
    {
        var size = Size(slot);
        var rim = UIFactory.Box("Rim", slot, UIPalette.Outline, size * 0.5f);
        rim.rectTransform.Stretch();
        // A white ring keeps the ball apart from a button of its own colour.
        var ring = UIFactory.Box("Ring", rim.transform, UIPalette.White, size * 0.5f);
        // Each layer is inset by Rim of the whole slot: at size 100 the rim is 100 across, the
        // ring 86 and the face 72.
        ring.rectTransform.Stretch(size * Rim);
        var face = UIFactory.Box("Face", ring.transform, color, size * 0.5f);
        face.rectTransform.Stretch(size * Rim);
        var shine = UIFactory.Box("Shine", face.transform, UIPalette.White.WithAlpha(0.25f), size * 0.3f);
        // Anchors alone set the shine's box, as its size offset is zero: the upper middle of the
        // face, 60% of its width.
        shine.rectTransform.Place(new Vector2(0.2f, 0.55f), new Vector2(0.8f, 0.92f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        UIFactory.Label("Letter", face.transform, letter, size * LetterShare, UIPalette.White, size * 0.06f).rectTransform.Stretch();
    }

    static void Tab(RectTransform slot, string name)
    {
        var size = Size(slot);
        var rim = UIFactory.Box("Rim", slot, UIPalette.Outline, size * 0.3f);
        // Centred and wider than the slot: at size 100 the tab is 150 by 80, so it reaches 25 past
        // each side.
        rim.rectTransform.At(new Vector2(0.5f), Vector2.Zero, new Vector2(size * ShoulderWidth, size * 0.8f));
        var face = UIFactory.Box("Face", rim.transform, UIPalette.Neutral, size * 0.24f);
        face.rectTransform.Stretch(size * Rim);
        var label = UIFactory.Label("Name", face.transform, name, size * 0.42f, UIPalette.White, size * 0.05f);
        label.wrap = false;
        label.rectTransform.Stretch();
    }

    static void Dpad(RectTransform slot, GamepadButton lit)
    {
        var size = Size(slot);
        // Two crossing bars, one upright and one level, each 0.32 of the slot thick and
        // overlapping in the middle.
        foreach (var (min, max) in new[] { (new Vector2(0.34f, 0f), new Vector2(0.66f, 1f)), (new Vector2(0f, 0.34f), new Vector2(1f, 0.66f)) })
            Icons.Part(slot, UIPalette.Outline, min, max, size * 0.08f);
        // Each lit arm sits 0.06 inside its bar's edges, which leaves a dark border round it. The
        // default case is the right arm, since Button passes only the four d-pad values here.
        var arm = lit switch
        {
            GamepadButton.DpadUp => (new Vector2(0.4f, 0.62f), new Vector2(0.6f, 0.94f)),
            GamepadButton.DpadDown => (new Vector2(0.4f, 0.06f), new Vector2(0.6f, 0.38f)),
            GamepadButton.DpadLeft => (new Vector2(0.06f, 0.4f), new Vector2(0.38f, 0.6f)),
            _ => (new Vector2(0.62f, 0.4f), new Vector2(0.94f, 0.6f)),
        };
        Icons.Part(slot, UIPalette.White, arm.Item1, arm.Item2, size * 0.05f);
    }

    static void Stick(RectTransform slot)
    {
        var size = Size(slot);
        var well = UIFactory.Box("Well", slot, UIPalette.Outline, size * 0.5f);
        well.rectTransform.Stretch();
        var ring = UIFactory.Box("Ring", well.transform, UIPalette.InkSoft, size * 0.5f);
        ring.rectTransform.Stretch(size * Rim);
        var knob = UIFactory.Box("Knob", ring.transform, UIPalette.Neutral, size * 0.32f);
        knob.rectTransform.Stretch(size * 0.12f);
        var top = UIFactory.Box("Top", knob.transform, UIPalette.White.WithAlpha(0.3f), size * 0.2f);
        top.rectTransform.Stretch(size * 0.08f);
        UIFactory.Label("Letter", knob.transform, "L", size * 0.4f, UIPalette.White, size * 0.05f).rectTransform.Stretch();
    }
}
