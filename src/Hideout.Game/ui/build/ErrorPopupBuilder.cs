/*
 * Assembles the error popup under the overlay: a panel carrying UIErrorPopup, one hidden notice
 * per message in its errors list, and the finished popup stored on the UI manager for later use.
 */
namespace Hideout.Game;

/// <summary>The error notices, one per <see cref="ErrorType"/> in its value's order; each pops in, holds and floats away.</summary>
internal static class ErrorPopupBuilder
{
    public static void Build(UIManager ui, Transform overlay)
    {
        var root = UIFactory.Panel("ErrorPopup", overlay);
        var popup = root.AddComponent<UIErrorPopup>();
        popup.errors.Add(Notice(root.transform, "Gold", "error.gold"));
        popup.errors.Add(Notice(root.transform, "Ads", "error.ads"));
        popup.errors.Add(Notice(root.transform, "Internet", "error.internet"));
        ui.m_uiErrorPopup = popup;
    }

    static GameObject Notice(Transform root, string name, string message)
    {
        var plate = UIFactory.Box(name, root, UIPalette.Shade(UIPalette.Danger, 0.25f), 44f);
        plate.rectTransform.At(new Vector2(0.5f), new Vector2(0f, 150f), new Vector2(900f, 140f));
        var face = UIFactory.Box("Face", plate.transform, UIPalette.Danger, 44f);
        // The face is 8 units shorter than the plate and raised by 8, so 12 units of the darker
        // plate show below it as a lip.
        face.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 8f), new Vector2(0f, -8f));
        UIFactory.Label("Text", face.transform, message, 54f, UIPalette.White, 4f).rectTransform.Stretch(16f);
        plate.AddComponent<UIAnimation>();
        // Leaves here inactive, so building the UI shows no error; a notice has to be activated to
        // appear.
        plate.gameObject.SetActive(false);
        return plate.gameObject;
    }
}
