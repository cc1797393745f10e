namespace Hideout.Game;

/// <summary>
/// "Asset/UI/Item_Indicador": the computer seeker's portrait in a red ring, with an arrow on the
/// ring that turns toward the seeker while it is off screen.
/// </summary>
public static class SeekerIndicator
{
    /// <summary>Canvas units kept between the badge's centre and the window's sides, and its top and bottom (clear of the top bar and the ad strip).</summary>
    static readonly Vector2 Padding = new(110f, 200f);
    static readonly Color Red = Color.Hex("#E94F37");
    static readonly Lazy<Sprite> Arrow = new(() => SpritePainter.ArrowRight("IndicatorArrow", Red));

    public static readonly Prefab Template = new(AssetPaths.ItemIndicator, Build);

    static GameObject Build()
    {
        var go = new GameObject("Item_Indicador", null, new RectTransform());
        ((RectTransform)go.transform).sizeDelta = new Vector2(160f, 160f);
        var widget = go.AddComponent<TargetIndicatorInCavas>();
        // It sits on the overlay, above the joystick's area: presses go through it to play.
        go.AddComponent<CanvasGroup>().blocksRaycasts = false;
        widget.padding = Padding;
        var indicator = Child("Indicator", go.transform, 160f);
        var bg = Child("Bg", indicator.transform, 160f);
        var arrow = Child("Arrow", bg.transform, 64f);
        ((RectTransform)arrow.transform).anchoredPosition = new Vector2(96f, 0f);
        arrow.AddComponent<Image>().sprite = Arrow.Value;
        var ring = Child("Ring", indicator.transform, 140f);
        var disc = ring.AddComponent<Image>();
        disc.color = Red;
        disc.cornerRadius = 70f;
        var face = Child("Face", ring.transform, 116f);
        var light = face.AddComponent<Image>();
        light.color = Color.Hex("#FFF4EC");
        light.cornerRadius = 58f;
        // A square portrait whose corners stay inside the ring.
        var portrait = Child("Icon", face.transform, 96f);
        widget.portrait = portrait.AddComponent<Image>();
        widget.portrait.color = Color.clear;
        widget.indicadorImg = indicator;
        widget.indicadorImgBg = bg;
        return go;
    }

    /// <summary>The picture of the character a seeker wears, found by its model's name; the unknown one when none matches.</summary>
    public static Sprite? PortraitOf(GameObject seeker)
    {
        var image = Array.Find(CharacterLooks.Table, look => look.name == seeker.name)?.image;
        var path = image is null ? AssetPaths.UnknownCharacterImage : AssetPaths.Format(AssetPaths.CharacterImage, image);
        return Resources.Load<Sprite>(path);
    }

    static GameObject Child(string name, Transform parent, float size)
    {
        var go = new GameObject(name, parent, new RectTransform()) { layer = GameLayers.UI };
        ((RectTransform)go.transform).sizeDelta = new Vector2(size, size);
        return go;
    }
}
