namespace Hideout.Game;

/// <summary>
/// A label that names an input: it shows the text for the device used last and the keys bound now,
/// re-lettered in the frame a device or a binding changes; on the pad a drawn button glyph leads it.
/// </summary>
public sealed class DevicePrompt : Component, IUpdate
{
    /// <summary>Space between the glyph and the words, in canvas units.</summary>
    public const float GlyphGap = 14f;

    internal string prompt = "";
    internal Text? label;
    internal PadGlyph? glyph;

    InputDevice? shownDevice;
    int shownSignature;
    string? laidFor;
    bool laidByRow;
    Vector2 wordsAt, wordsSize;

    public InputDevice? ShownDevice => shownDevice;

    /// <summary>
    /// Puts the prompt on a label, with a glyph slot beside it for the pad: in a row, the glyph is the
    /// child before the words and the row places both; elsewhere the prompt places them itself.
    /// </summary>
    public static DevicePrompt On(Text label, string prompt)
    {
        var parent = label.transform.parent!;
        var node = UIFactory.Node("Glyph", parent);
        var size = label.fontSize * 1.25f;
        node.At(new Vector2(0.5f), Vector2.Zero, new Vector2(size));
        var inRow = parent.gameObject.GetComponent<StackLayout>() is not null;
        if (inRow)
        {
            node.Fixed(new Vector2(size));
            node.SetSiblingIndex(label.transform.GetSiblingIndex());
        }
        var device = label.AddComponent<DevicePrompt>();
        device.laidByRow = inRow;
        (device.prompt, device.label, device.glyph) = (prompt, label, node.AddComponent<PadGlyph>());
        (device.wordsAt, device.wordsSize) = (label.rectTransform.anchoredPosition, label.rectTransform.sizeDelta);
        device.Refresh();
        return device;
    }

    protected override void OnEnable() => Refresh();

    void IUpdate.Update() => Refresh();

    /// <summary>Re-letters the label when the device or a binding it shows changed; each frame it is up.</summary>
    internal void Refresh()
    {
        if (label == null || prompt.Length == 0) return;
        var bindings = Bindings.Of(world);
        var device = world.Input.lastDevice;
        var signature = Prompts.Signature(prompt, bindings);
        if (device != shownDevice || signature != shownSignature)
        {
            (shownDevice, shownSignature) = (device, signature);
            label.Localize(Prompts.Key(prompt, device), Prompts.Values(prompt, device, bindings));
            glyph?.Show(device == InputDevice.Pad ? Prompts.Sign(prompt, bindings) : PadSign.None);
            laidFor = null;
        }
        PlaceGlyph();
    }

    /// <summary>
    /// The glyph and the words side by side, centred together where the words alone were: the words'
    /// box gives up the glyph's width on its left, so a text grown to its box still leaves it room.
    /// </summary>
    void PlaceGlyph()
    {
        if (laidByRow || glyph == null || label == null || ReferenceEquals(laidFor, label.text)) return;
        var rt = label.rectTransform;
        if (!glyph.gameObject.activeSelf)
        {
            (rt.anchoredPosition, rt.sizeDelta) = (wordsAt, wordsSize);
            laidFor = label.text;
            return;
        }
        var size = ((RectTransform)glyph.transform).sizeDelta.X;
        var room = size + GlyphGap;
        (rt.anchoredPosition, rt.sizeDelta) = (wordsAt + new Vector2(room * 0.5f, 0f), wordsSize - new Vector2(room, 0f));
        var measured = label.laidWidth;
        var words = measured ?? EstimatedWidth(label);
        // The label's centre in its parent, measured from the parent's centre where the glyph is anchored.
        var parentSize = ((RectTransform)rt.parent!).size;
        var centre = ((rt.anchorMin + rt.anchorMax) * 0.5f - new Vector2(0.5f)) * parentSize + rt.anchoredPosition + (new Vector2(0.5f) - rt.pivot) * rt.size;
        ((RectTransform)glyph.transform).anchoredPosition = new Vector2(centre.X - words * 0.5f - GlyphGap - size * 0.5f, centre.Y);
        if (measured is not null) laidFor = label.text;
    }

    static float EstimatedWidth(Text label)
    {
        var width = 0f;
        foreach (var rune in label.text.EnumerateRunes()) width += ApproximateTextMeasure.Instance.Advance(rune.Value, label.fontSize);
        return MathF.Min(width, label.rectTransform.size.X);
    }
}
