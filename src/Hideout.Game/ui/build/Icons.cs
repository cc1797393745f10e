/*
 * Draws every icon by stacking boxes in a slot that the caller has already sized. Part does most
 * of the work: it takes two corners as shares of the slot, from 0 to 1 with y pointing up, so an
 * icon scales with its slot. Fill makes centred discs in the same way. Later boxes draw over
 * earlier ones, so the order of calls in each method matters. Corner radii, and the Stretch insets
 * inside some icons, are in fixed units and do not scale.
 */
namespace Hideout.Game;

/// <summary>Small pictures drawn from rounded boxes and circles, so the game needs no image files.</summary>
internal static class Icons
{
    public static void Coin(Transform slot)
    {
        Fill(slot, UIPalette.GoldDark, 0.5f, 0f);
        // Inset by 0.1, this disc runs from 0.1 to 0.9 of the slot and leaves the dark one visible
        // as a rim.
        Fill(slot, UIPalette.Gold, 0.5f, 0.1f);
        var mark = UIFactory.Box("Mark", slot, UIPalette.GoldDark, 4f);
        mark.rectTransform.Place(new Vector2(0.44f, 0.28f), new Vector2(0.56f, 0.72f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
    }

    public static void Key(Transform slot, Color color)
    {
        var ring = UIFactory.Box("Ring", slot, color, 100f);
        ring.rectTransform.Place(new Vector2(0.05f, 0.35f), new Vector2(0.5f, 0.8f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        // The hole is a darker disc painted on the ring, not a real opening, so the background
        // does not show through.
        var hole = UIFactory.Box("Hole", ring.transform, UIPalette.Shade(color, 0.5f), 100f);
        hole.rectTransform.Stretch(10f);
        // The shaft starts inside the ring at 0.4 and the two teeth below reach up into the shaft,
        // so no gaps appear between the pieces.
        Part(slot, color, new Vector2(0.4f, 0.5f), new Vector2(0.95f, 0.64f));
        Part(slot, color, new Vector2(0.72f, 0.3f), new Vector2(0.82f, 0.55f));
        Part(slot, color, new Vector2(0.86f, 0.34f), new Vector2(0.95f, 0.55f));
    }

    public static void Clock(Transform slot)
    {
        Fill(slot, UIPalette.Ink, 0.5f, 0f);
        Fill(slot, UIPalette.White, 0.5f, 0.08f);
        // The upright hand and the shorter level one overlap around the centre, so they read as
        // joined.
        Part(slot, UIPalette.Ink, new Vector2(0.46f, 0.48f), new Vector2(0.54f, 0.82f));
        Part(slot, UIPalette.Ink, new Vector2(0.48f, 0.46f), new Vector2(0.76f, 0.54f));
    }

    public static void Gear(Transform slot)
    {
        // Each bar runs through the centre from edge to edge, so four bars at 0, 45, 90 and 135
        // degrees give eight teeth.
        for (var i = 0; i < 4; i++)
        {
            var tooth = UIFactory.Box("Tooth", slot, UIPalette.White, 6f);
            tooth.rectTransform.Place(new Vector2(0.4f, 0f), new Vector2(0.6f, 1f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
            tooth.transform.localRotation = Quat.Euler(0f, 0f, i * 45f);
        }
        Fill(slot, UIPalette.White, 0.36f, 0.14f);
        Fill(slot, UIPalette.Blue, 0.14f, 0.36f);
    }

    /// <summary>
    /// Painted on the first call to Star and then shared by all stars; the colour comes from each
    /// image, so one sprite serves every tint.
    /// </summary>
    static readonly Lazy<Sprite> StarSprite = new(() => SpritePainter.Star("Star"));

    /// <summary>A five-point star in the colour, its rim a shade darker.</summary>
    public static void Star(Transform slot, Color color)
    {
        // Part supplies a box filling the slot, and the sprite set next gives it the star shape.
        var star = Part(slot, color, Vector2.Zero, Vector2.One);
        star.sprite = StarSprite.Value;
    }

    /// <summary>The top view: the arena seen from above, a square of floor tiles with the player's dot.</summary>
    public static void TopView(Transform slot, Color color, Color ground)
    {
        Part(slot, color, new Vector2(0.08f), new Vector2(0.92f), 12f);
        Part(slot, ground, new Vector2(0.18f), new Vector2(0.82f), 6f);
        // The two thin bars cross in the middle and split the ground into four tiles; the dot then
        // lands in the lower right one.
        Part(slot, color, new Vector2(0.47f, 0.18f), new Vector2(0.53f, 0.82f));
        Part(slot, color, new Vector2(0.18f, 0.47f), new Vector2(0.82f, 0.53f));
        var dot = UIFactory.Box("Player", slot, color, 100f);
        dot.rectTransform.Place(new Vector2(0.58f, 0.22f), new Vector2(0.78f, 0.42f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
    }

    /// <summary>The close view: an eye, for looking at the arena from just behind the player.</summary>
    public static void Eye(Transform slot, Color color, Color iris)
    {
        Part(slot, color, new Vector2(0f, 0.2f), new Vector2(1f, 0.8f), 100f);
        var ring = UIFactory.Box("Iris", slot, iris, 100f);
        ring.rectTransform.Place(new Vector2(0.3f, 0.22f), new Vector2(0.7f, 0.78f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        // A child of the iris, so its shares are of the iris and not of the slot; it stays in the
        // upper right if the iris is moved.
        var glint = UIFactory.Box("Glint", ring.transform, color, 100f);
        glint.rectTransform.Place(new Vector2(0.52f, 0.55f), new Vector2(0.8f, 0.85f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
    }

    /// <summary>A hider: a round head over a rounded body.</summary>
    public static void Person(Transform slot, Color color)
    {
        Part(slot, color, new Vector2(0.2f, 0f), new Vector2(0.8f, 0.55f), 30f);
        // The head starts at 0.5, a little below the body's top at 0.55, so the two shapes join.
        var head = UIFactory.Box("Head", slot, color, 100f);
        head.rectTransform.Place(new Vector2(0.28f, 0.5f), new Vector2(0.72f, 0.98f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
    }

    public static void Hammer(Transform slot, Color color)
    {
        var handle = Part(slot, UIPalette.GoldDark, new Vector2(0.44f, 0f), new Vector2(0.56f, 0.7f), 6f);
        // The handle and head are turned separately, each about its own centre, so a new angle has
        // to be set on both.
        handle.transform.localRotation = Quat.Euler(0f, 0f, 30f);
        var head = Part(slot, color, new Vector2(0.15f, 0.6f), new Vector2(0.85f, 0.95f), 14f);
        head.transform.localRotation = Quat.Euler(0f, 0f, 30f);
    }

    /// <summary>A film camera: the mark on every button that plays a video.</summary>
    public static void Video(Transform slot)
    {
        // Tells ScreenFocus that this slot belongs to a video offer. Drawing the icon on something
        // that plays no video would mark that as an offer too.
        ScreenFocus.MarkVideoOffer(slot);
        Part(slot, UIPalette.White, new Vector2(0f, 0.2f), new Vector2(0.7f, 0.8f), 12f);
        Part(slot, UIPalette.White, new Vector2(0.74f, 0.3f), new Vector2(1f, 0.7f), 6f);
        var lens = UIFactory.Box("Lens", slot, UIPalette.Video, 100f);
        lens.rectTransform.Place(new Vector2(0.2f, 0.35f), new Vector2(0.5f, 0.65f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
    }

    public static void Check(Transform slot, Color color)
    {
        // Both arms are level bars turned about their own centres: the short one slopes down to
        // the right, the long one up, and they meet near the bottom.
        var shortArm = Part(slot, color, new Vector2(0.15f, 0.38f), new Vector2(0.5f, 0.52f), 8f);
        shortArm.transform.localRotation = Quat.Euler(0f, 0f, -45f);
        var longArm = Part(slot, color, new Vector2(0.3f, 0.45f), new Vector2(0.95f, 0.59f), 8f);
        longArm.transform.localRotation = Quat.Euler(0f, 0f, 50f);
    }

    public static void Cross(Transform slot, Color color)
    {
        // The same bar is drawn twice about the slot's centre, so the arms cross exactly in the
        // middle.
        foreach (var angle in new[] { 45f, -45f })
        {
            var arm = Part(slot, color, new Vector2(0.05f, 0.42f), new Vector2(0.95f, 0.58f), 8f);
            arm.transform.localRotation = Quat.Euler(0f, 0f, angle);
        }
    }

    public static void Bell(Transform slot, Color color)
    {
        Part(slot, color, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.85f), 40f);
        // The wide rim overlaps the bottom of the body, and the clapper's top reaches into the
        // rim.
        Part(slot, color, new Vector2(0.08f, 0.16f), new Vector2(0.92f, 0.32f), 8f);
        var clapper = UIFactory.Box("Clapper", slot, color, 100f);
        clapper.rectTransform.Place(new Vector2(0.4f, 0f), new Vector2(0.6f, 0.18f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
    }

    /// <summary>A shoe with speed lines: the movement upgrade.</summary>
    public static void Speed(Transform slot, Color color)
    {
        Part(slot, color, new Vector2(0.3f, 0.15f), new Vector2(0.95f, 0.45f), 16f);
        Part(slot, color, new Vector2(0.3f, 0.15f), new Vector2(0.6f, 0.8f), 14f);
        // Three dashes behind the shoe, their lower edges at 0.30, 0.48 and 0.66; each is 0.08
        // high, leaving gaps of 0.10.
        for (var i = 0; i < 3; i++) Part(slot, color, new Vector2(0f, 0.3f + i * 0.18f), new Vector2(0.22f, 0.38f + i * 0.18f), 4f);
    }

    public static void Speaker(Transform slot, Color color)
    {
        Part(slot, color, new Vector2(0.05f, 0.35f), new Vector2(0.35f, 0.65f), 4f);
        Part(slot, color, new Vector2(0.25f, 0.15f), new Vector2(0.5f, 0.85f), 10f);
        // Two upright bars stand for the sound waves, the outer one taller.
        Part(slot, color, new Vector2(0.62f, 0.35f), new Vector2(0.7f, 0.65f), 4f);
        Part(slot, color, new Vector2(0.8f, 0.22f), new Vector2(0.88f, 0.78f), 4f);
    }

    public static void Phone(Transform slot, Color color)
    {
        Part(slot, color, new Vector2(0.28f, 0.05f), new Vector2(0.72f, 0.95f), 12f);
        // The screen uses the card header's colour whatever colour is passed in, so it blends in
        // only on a background of that colour.
        Part(slot, UIPalette.CardHeader, new Vector2(0.34f, 0.2f), new Vector2(0.66f, 0.82f), 4f);
        Part(slot, color, new Vector2(0.06f, 0.35f), new Vector2(0.16f, 0.65f), 4f);
        Part(slot, color, new Vector2(0.84f, 0.35f), new Vector2(0.94f, 0.65f), 4f);
    }

    public static void Box(Transform slot)
    {
        Part(slot, UIPalette.GoldDark, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.7f), 10f);
        Part(slot, UIPalette.Gold, new Vector2(0f, 0.6f), new Vector2(1f, 0.85f), 8f);
        // The ribbon comes last because it has to run over both the box and its lid.
        Part(slot, UIPalette.Danger, new Vector2(0.42f, 0.05f), new Vector2(0.58f, 0.85f), 2f);
    }

    /// <summary>A magnifying glass: a ring with a handle, for "look again".</summary>
    public static void Magnifier(Transform slot, Color color, Color face)
    {
        var handle = Part(slot, color, new Vector2(0.62f, 0.02f), new Vector2(0.76f, 0.42f), 6f);
        handle.transform.localRotation = Quat.Euler(0f, 0f, 45f);
        // The ring is drawn over the handle's upper end. Its glass is a solid disc in the face
        // colour, so pass the colour behind the icon to make the ring look hollow.
        var ring = Part(slot, color, new Vector2(0.05f, 0.3f), new Vector2(0.7f, 0.95f), 1000f);
        var glass = UIFactory.Box("Glass", ring.transform, face, 1000f);
        glass.rectTransform.Stretch(14f);
    }

    /// <summary>
    /// Half the disc's width is radiusShare minus inset, around the slot's centre: 0.5 with 0.1
    /// gives corners at 0.1 and 0.9. The radius set at the end replaces the one given to Box and is
    /// large enough to keep the disc round in big slots.
    /// </summary>
    static Image Fill(Transform slot, Color color, float radiusShare, float inset)
    {
        var image = UIFactory.Box("Disc", slot, color, 200f * radiusShare);
        image.rectTransform.Place(new Vector2(0.5f - radiusShare + inset), new Vector2(0.5f + radiusShare - inset), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        image.cornerRadius = 1000f;
        return image;
    }

    /// <summary>An arrow head, two rounded strokes meeting at a point on the right (or on the left).</summary>
    public static void Chevron(Transform slot, Color color, bool left)
    {
        const float Length = 0.5f, Thickness = 0.16f;
        // For a right arrow, the strokes are centred at (0.56, 0.66) and (0.56, 0.34). Half of a
        // stroke covers about 0.18 each way at 45 degrees, so their right ends meet near (0.74,
        // 0.5). For the left arrow, x becomes 0.44 and the angles change sign, which mirrors the
        // shape.
        foreach (var (y, angle) in new[] { (0.66f, -45f), (0.34f, 45f) })
        {
            var x = left ? 0.44f : 0.56f;
            var stroke = Part(slot, color, new Vector2(x - Length * 0.5f, y - Thickness * 0.5f), new Vector2(x + Length * 0.5f, y + Thickness * 0.5f), 8f);
            stroke.transform.localRotation = Quat.Euler(0f, 0f, left ? -angle : angle);
        }
    }

    /// <summary>
    /// Offsets are zero, so the anchors alone set the rectangle. The pivot is its centre, which is
    /// why callers can rotate the returned image in place.
    /// </summary>
    internal static Image Part(Transform slot, Color color, Vector2 min, Vector2 max, float radius = 0f)
    {
        var image = UIFactory.Box("Part", slot, color, radius);
        image.rectTransform.Place(min, max, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        return image;
    }
}
