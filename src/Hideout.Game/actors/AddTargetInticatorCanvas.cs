/*
 * Instantiates the indicator prefab when SetTarget is called, points it at this object's transform
 * and the overlay canvas, and passes it to UIManager last, once its fields are filled. Each
 * successful call builds another widget.
 */
namespace Hideout.Game;

/// <summary>Gives the computer seeker an off-screen indicator on the HUD.</summary>
public sealed class AddTargetInticatorCanvas : Component
{
    const string IndicatorPath = AssetPaths.ItemIndicator;

    internal GameObject? canvas;

    /// <summary>Creates the indicator widget under the HUD overlay and hands it to the HUD.</summary>
    public void SetTarget()
    {
        // Without an overlay this is null; the widget is then created with no parent and its
        // canvas fields stay null.
        canvas = UIManager.instance!.m_canvasOverlay is { } overlay ? overlay.gameObject : null;
        if (Resources.Load<Prefab>(IndicatorPath) is not { } template) return;
        var widget = Instantiate(template, canvas != null ? canvas.transform : null);
        var indicator = widget.GetComponent<TargetIndicatorInCavas>();
        if (indicator == null)
        {
            Log.Error("indicator asset has no TargetIndicatorInCavas", IndicatorPath);
            // The widget already exists in the scene here, so it is removed before giving up.
            Destroy(widget);
            return;
        }
        indicator.objectWorld = this;
        indicator.Target = transform;
        indicator.canvas = canvas != null ? canvas.GetComponent<Canvas>() : null;
        indicator.renderMode = 0;
        indicator.thisObject = widget.transform as RectTransform;
        indicator.mainCanvas = canvas != null ? canvas.transform as RectTransform : null;
        widget.transform.localPosition = Vector3.Zero;
        // If either the portrait or the picture is missing, the prefab's own image and colour
        // stay.
        if (indicator.portrait != null && SeekerIndicator.PortraitOf(gameObject) is { } picture)
        {
            indicator.portrait.sprite = picture;
            indicator.portrait.color = Color.white;
        }
        UIManager.instance!.SetSeekIndicator(indicator);
    }
}
