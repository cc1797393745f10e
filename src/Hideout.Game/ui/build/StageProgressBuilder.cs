/*
 * Builds the strip and gives UIStageLevelInfo the pieces that change: two pictures, three step
 * markers and their numbers. The markers and numbers go into two lists in the same loop, so an
 * index means the same step in both.
 */
namespace Hideout.Game;

/// <summary>The lobby's stage-progress strip: this group's picture, three numbered steps joined by a track, the next group's picture.</summary>
internal static class StageProgressBuilder
{
    public static void Build(UIManager ui, Transform root)
    {
        var strip = UIFactory.Node("StageLevelInfo", root);
        strip.At(new Vector2(0.5f, 1f), new Vector2(0f, UILayout.ProgressY), new Vector2(980f, 150f));
        var info = strip.AddComponent<UIStageLevelInfo>();
        info.image_CurrentStage = Picture(strip, "CurrentStage", -420f);
        info.image_NextStage = Picture(strip, "NextStage", 420f);
        // Made before the steps so that it lies behind them. It runs 20 past the centres of the
        // outer steps, where their 100-wide plates hide its ends.
        var track = UIFactory.Box("Track", strip, UIPalette.HudPlate, 14f);
        track.rectTransform.At(new Vector2(0.5f), Vector2.Zero, new Vector2(UILayout.ProgressStepGap * 2f + 40f, 28f));
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * UILayout.ProgressStepGap;
            var back = UIFactory.Box("StepBack" + i, strip, UIPalette.HudPlate, 50f);
            back.rectTransform.At(new Vector2(0.5f), new Vector2(x, 0f), new Vector2(100f));
            var marker = UIFactory.Box("Step" + i, back.transform, UIPalette.Gold, 50f);
            // The negative margin makes the marker 4 larger than its plate on each side, so it
            // covers the plate entirely when active.
            marker.rectTransform.Stretch(-4f);
            marker.AddComponent<UIAnimation>();
            info.steps.Add(marker.gameObject);
            // A child of the plate, not of the marker, so the number stays visible while the
            // marker is off; made later, it lies above it.
            var number = UIFactory.Number("No", back.transform, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 52f);
            number.rectTransform.Stretch();
            info.text_StepsNo.Add(number);
        }
        ui.m_uiStageLevelInfo = info;
    }

    static Image Picture(Transform strip, string name, float x)
    {
        var frame = UIFactory.Box(name + "Frame", strip, UIPalette.White, 34f);
        frame.rectTransform.At(new Vector2(0.5f), new Vector2(x, 0f), new Vector2(130f));
        var backdrop = UIFactory.Box(name + "Backdrop", frame.transform, UIPalette.Blue, 28f);
        backdrop.rectTransform.Stretch(8f);
        // The group's picture is untinted over the backdrop once it is set.
        var picture = UIFactory.Box(name, backdrop.transform, Color.clear);
        picture.rectTransform.Stretch();
        return picture;
    }
}
