namespace Hideout.Game;

/// <summary>The lobby's stage-progress strip: this group's picture, three numbered steps joined by a track, the next group's picture.</summary>
internal static class StageProgressBuilder
{
    /// <summary>Builds the strip into a stretched column; the steps close up when the column is narrow.</summary>
    public static RectTransform Build(UIManager ui, Transform column)
    {
        var strip = Containers.Row("StageLevelInfo", column, UILayout.ProgressSpacing, default, LayoutAlign.Center, LayoutAlign.Center)
            .Fixed(new Vector2(0f, UILayout.ProgressHeight));
        var info = strip.AddComponent<UIStageLevelInfo>();
        info.image_CurrentStage = Picture(strip.transform, "CurrentStage");
        var steps = UIFactory.Node("Steps", strip.transform).Grow(1f, new Vector2(0f, UILayout.ProgressStep))
            .Bounded(new Vector2(3f * UILayout.ProgressStep + 2f * UILayout.ProgressSpacing * 0.5f, UILayout.ProgressStep),
                new Vector2(3f * UILayout.ProgressStep + 2f * UILayout.ProgressStepGap, UILayout.ProgressStep));
        info.image_NextStage = Picture(strip.transform, "NextStage");
        var track = UIFactory.Box("Track", steps, UIPalette.HudPlate, 14f);
        track.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(-UILayout.ProgressStep * 0.6f, 28f));
        var row = Containers.Row("Row", steps, 0f, default, LayoutAlign.Center, LayoutAlign.Center);
        row.rectTransform.Stretch();
        for (var i = 0; i < 3; i++)
        {
            if (i > 0) UIFactory.Node("Gap" + i, row.transform).Grow(1f, new Vector2(0f, UILayout.ProgressStep));
            var back = UIFactory.Box("StepBack" + i, row.transform, UIPalette.HudPlate, UILayout.ProgressStep * 0.5f).Fixed(new Vector2(UILayout.ProgressStep));
            var marker = UIFactory.Box("Step" + i, back.transform, UIPalette.Gold, UILayout.ProgressStep * 0.5f);
            marker.rectTransform.Stretch(-4f);
            marker.AddComponent<UIAnimation>();
            info.steps.Add(marker.gameObject);
            // The number may stand a little past its disc at a large text size rather than shrink.
            var number = UIFactory.Number("No", back.transform, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 52f);
            number.rectTransform.Stretch(-UILayout.ProgressStep * 0.3f);
            info.text_StepsNo.Add(number);
        }
        ui.m_uiStageLevelInfo = info;
        return strip.rectTransform;
    }

    static Image Picture(Transform strip, string name)
    {
        var frame = UIFactory.Box(name + "Frame", strip, UIPalette.White, 34f).Fixed(new Vector2(UILayout.ProgressPicture));
        var backdrop = UIFactory.Box(name + "Backdrop", frame.transform, UIPalette.Blue, 28f);
        backdrop.rectTransform.Stretch(8f);
        // The group's picture is untinted over the backdrop once it is set.
        var picture = UIFactory.Box(name, backdrop.transform, Color.clear);
        picture.rectTransform.Stretch();
        return picture;
    }
}
