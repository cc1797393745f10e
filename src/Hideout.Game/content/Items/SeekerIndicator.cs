namespace Hideout.Game;

/// <summary>"Asset/UI/Item_Indicador": a red disc with an arrow that turns toward the computer seeker while it is off screen.</summary>
public static class SeekerIndicator
{
    const float Padding = 70f;
    static readonly Lazy<Sprite> Disc = new(() => SpritePainter.Disc("IndicatorDisc", Color.Hex("#E94F37")));
    static readonly Lazy<Sprite> Arrow = new(() => SpritePainter.ArrowRight("IndicatorArrow", Color.Hex("#E94F37")));

    public static readonly Prefab Template = new(AssetPaths.ItemIndicator, Build);

    static GameObject Build()
    {
        var go = new GameObject("Item_Indicador", null, new RectTransform());
        ((RectTransform)go.transform).sizeDelta = new Vector2(140f, 140f);
        var widget = go.AddComponent<TargetIndicatorInCavas>();
        widget.padding = Padding;
        var indicator = Child("Indicator", go.transform, 140f);
        var bg = Child("Bg", indicator.transform, 140f);
        var arrow = Child("Arrow", bg.transform, 56f);
        ((RectTransform)arrow.transform).anchoredPosition = new Vector2(78f, 0f);
        arrow.AddComponent<Image>().sprite = Arrow.Value;
        var icon = Child("Icon", indicator.transform, 100f);
        icon.AddComponent<Image>().sprite = Disc.Value;
        widget.indicadorImg = indicator;
        widget.indicadorImgBg = bg;
        return go;
    }

    static GameObject Child(string name, Transform parent, float size)
    {
        var go = new GameObject(name, parent, new RectTransform()) { layer = GameLayers.UI };
        ((RectTransform)go.transform).sizeDelta = new Vector2(size, size);
        return go;
    }
}
