namespace Hideout.Game;

/// <summary>Pieces the meta-game popups share: prize portraits with their hidden silhouettes, coin amounts, small dots.</summary>
internal static class MetaWidgets
{
    /// <summary>
    /// A framed prize picture: the picture itself and, over it, a dark silhouette cover with a question
    /// mark. Returns the group; <paramref name="picture"/> takes the sprite, <paramref name="cover"/> hides it.
    /// </summary>
    public static GameObject Prize(Transform parent, string name, Vector2 position, float size, bool isHammer, out Image picture, out Image cover)
    {
        var frame = UIFactory.Box(name, parent, UIPalette.White, size * 0.18f);
        frame.rectTransform.At(new Vector2(0.5f), position, new Vector2(size));
        var back = UIFactory.Box("Back", frame.transform, (isHammer ? UIPalette.Danger : UIPalette.Purple).WithAlpha(0.25f), size * 0.15f);
        back.rectTransform.Stretch(8f);
        picture = UIFactory.Box("Picture", frame.transform, (isHammer ? UIPalette.Danger : UIPalette.Purple).WithAlpha(0.85f), size * 0.15f);
        picture.rectTransform.Stretch(8f);
        picture.fillMethod = FillMethod.Vertical;
        var drawn = UIFactory.Node(PictureFigure, picture.transform);
        drawn.Stretch(size * 0.18f);
        if (isHammer) Icons.Hammer(drawn, UIPalette.White);
        else Icons.Person(drawn, UIPalette.White);
        cover = UIFactory.Box("Silhouette", frame.transform, UIPalette.Ink, size * 0.15f);
        cover.rectTransform.Stretch(8f);
        var figure = UIFactory.Node("Figure", cover.transform);
        figure.Stretch(size * 0.2f);
        if (isHammer) Icons.Hammer(figure, UIPalette.InkSoft);
        else Icons.Person(figure, UIPalette.InkSoft);
        UIFactory.Number("Mark", cover.transform, "?", size * 0.4f).rectTransform.Stretch();
        return frame.gameObject;
    }

    /// <summary>The drawn figure a picture shows until a rendered picture is put on it.</summary>
    public const string PictureFigure = "Figure";

    /// <summary>Puts a rendered picture on an image made by <see cref="Prize"/>; nothing changes when there is none.</summary>
    public static void SetPicture(Image? image, Sprite? sprite)
    {
        if (image == null || sprite == null) return;
        image.sprite = sprite;
        image.color = Color.white;
        image.transform.Find(PictureFigure)?.gameObject.SetActive(false);
    }

    /// <summary>A coin with an outlined amount beside it; returns the amount text.</summary>
    public static Text CoinAmount(Transform parent, string name, Vector2 position, float height, string text)
    {
        var row = UIFactory.Node(name, parent);
        row.At(new Vector2(0.5f), position, new Vector2(height * 4f, height));
        var coin = UIFactory.Node("Coin", row);
        coin.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(height));
        Icons.Coin(coin);
        var amount = UIFactory.Number("Amount", row, text, height * 0.85f);
        amount.alignment = TextAnchor.MiddleLeft;
        amount.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(height * 0.6f, 0f), new Vector2(-height * 1.2f, 0f));
        return amount;
    }

    /// <summary>The red notification dot in a widget's top right corner, hidden.</summary>
    public static GameObject Dot(Transform parent, float size = 46f)
    {
        var dot = UIFactory.Box("Noti", parent, UIPalette.Danger, size * 0.5f);
        dot.rectTransform.At(Vector2.One, new Vector2(-size * 0.3f, -size * 0.3f), new Vector2(size));
        UIFactory.Number("Mark", dot.transform, "!", size * 0.7f).rectTransform.Stretch();
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }
}
