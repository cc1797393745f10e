/*
 * Holds the UI colours as read-only values named by role, so changing one recolours every widget
 * that reads it. Shade derives a darker tone from any of them: it blends towards black by the
 * given amount and then puts the source alpha back, so a translucent colour keeps its own opacity.
 * At the default 0.3, Primary's green channel goes from 0.78 to about 0.55.
 */
namespace Hideout.Game;

/// <summary>The colours of every screen: a warm playful set on a deep navy backdrop.</summary>
internal static class UIPalette
{
    public static readonly Color Backdrop = new(0.09f, 0.11f, 0.22f, 0.78f);
    public static readonly Color LoadingTop = new(0.16f, 0.22f, 0.45f);
    public static readonly Color Card = new(0.98f, 0.97f, 1f);
    public static readonly Color CardHeader = new(0.36f, 0.42f, 0.95f);
    public static readonly Color Ink = new(0.13f, 0.14f, 0.26f);
    public static readonly Color InkSoft = new(0.42f, 0.45f, 0.6f);
    public static readonly Color Outline = new(0.08f, 0.08f, 0.16f);
    public static readonly Color White = Color.white;

    public static readonly Color Primary = new(0.21f, 0.78f, 0.42f);
    public static readonly Color Video = new(0.97f, 0.56f, 0.16f);
    public static readonly Color Danger = new(0.93f, 0.27f, 0.32f);
    public static readonly Color Neutral = new(0.55f, 0.6f, 0.76f);
    public static readonly Color Blue = new(0.23f, 0.6f, 0.97f);
    public static readonly Color Purple = new(0.6f, 0.38f, 0.92f);

    public static readonly Color Gold = new(1f, 0.8f, 0.16f);
    public static readonly Color GoldDark = new(0.85f, 0.55f, 0.05f);
    public static readonly Color Key = new(1f, 0.72f, 0.2f);
    public static readonly Color SlotEmpty = new(0f, 0f, 0f, 0.35f);
    /// <summary>
    /// Backdrop's red, green and blue with alpha 0.6 instead of 0.78. The numbers are repeated, so
    /// a new navy has to be entered in both.
    /// </summary>
    public static readonly Color HudPlate = new(0.09f, 0.11f, 0.22f, 0.6f);
    public static readonly Color ClockFace = new(0.98f, 0.97f, 1f);
    /// <summary>
    /// Danger's red at alpha 0.85, again a copy that does not follow a change to Danger.
    /// </summary>
    public static readonly Color ClockSpent = new(0.93f, 0.27f, 0.32f, 0.85f);
    public static readonly Color Star = new(1f, 0.82f, 0.2f);
    public static readonly Color StarOff = new(0.8f, 0.82f, 0.9f);

    /// <summary>A darker shade for a button's bottom edge.</summary>
    public static Color Shade(Color c, float amount = 0.3f) => Color.Lerp(c, Color.black, amount).WithAlpha(c.a);
}
