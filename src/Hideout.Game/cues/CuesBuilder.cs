namespace Hideout.Game;

/// <summary>Builds the newcomer's cues: the own stand-still gauge and the screenshot note.</summary>
public static class CuesBuilder
{
    public static void Build(UIManager ui)
    {
        ui.gameObject.AddComponent<OwnGauge>();
        var plate = UIFactory.Box("ScreenshotNote", ui.m_canvasOverlay!.transform, UIPalette.HudPlate, 30f);
        // Between the top bar and the stage title, clear of both.
        plate.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -168f), new Vector2(1000f, 72f));
        var note = plate.AddComponent<ScreenshotNote>();
        note.group = plate.AddComponent<CanvasGroup>();
        note.group.alpha = 0f;
        note.group.blocksRaycasts = false;
        note.label = UIFactory.Label("Text", plate.transform, "", 40f, UIPalette.White, 3f);
        note.label.rectTransform.Stretch(8f);
    }
}
