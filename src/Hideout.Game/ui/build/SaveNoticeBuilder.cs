namespace Hideout.Game;

/// <summary>The "progress is not saved" strip on the overlay, hidden until the save finds it cannot store or a write fails.</summary>
internal static class SaveNoticeBuilder
{
    public static void Build(Transform overlay)
    {
        var root = UIFactory.Panel("SaveNotice", overlay);
        var notice = root.AddComponent<UISaveNotice>();
        var plate = UIFactory.Box("Plate", root.transform, UIPalette.Danger, 28f);
        plate.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(1000f, 130f));
        var label = UIFactory.Label("Text", plate.transform, "error.nosave", 34f, UIPalette.White, 3f);
        label.rectTransform.Stretch(14f);
        plate.gameObject.SetActive(false);
        notice.plate = plate.gameObject;
        notice.label = label;
    }
}
