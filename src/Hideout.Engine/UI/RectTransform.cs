using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A UI box: anchors in the parent's box, a pivot, a position of the pivot from its anchor point and a
/// size added to the anchored span. Units are canvas units (1080x1920 reference, widened to the window's shape), origin bottom left.
/// <see cref="anchoredPosition"/> is the X-Y of localPosition, so position tweens move widgets;
/// localScale and a Z rotation act about the pivot and carry to the children.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 sizeDelta = new(100f, 100f);

    public Vector2 anchoredPosition
    {
        get => new(localPosition.X, localPosition.Y);
        set => localPosition = new Vector3(value, localPosition.Z);
    }

    /// <summary>Width and height in canvas units; a root box (the canvas) covers the whole window.</summary>
    public Vector2 size => parent is RectTransform p ? (anchorMax - anchorMin) * p.size + sizeDelta : CanvasFit.CanvasSize(world.Input.screenSize, UIScene.Of(world).uiScale);

    /// <summary>This box in its own space, relative to the pivot.</summary>
    public ScreenRect rect
    {
        get
        {
            var s = size;
            return new ScreenRect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Maps points of this box's own space (relative to the pivot) to canvas units.</summary>
    public Matrix3x2 localToCanvas
    {
        get
        {
            if (parent is not RectTransform p) return Matrix3x2.CreateTranslation(pivot * size);
            var parentRect = p.rect;
            var parentSize = parentRect.size;
            var anchorPoint = parentRect.min + Vector2.Lerp(anchorMin, anchorMax, pivot) * parentSize;
            var local = Matrix3x2.CreateScale(localScale.X, localScale.Y) * Matrix3x2.CreateRotation(RollRadians())
                        * Matrix3x2.CreateTranslation(anchorPoint + anchoredPosition);
            return local * p.localToCanvas;
        }
    }

    public Vector2 CanvasToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(localToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : new Vector2(float.NaN);

    public bool ContainsCanvasPoint(Vector2 canvasPoint) => rect.Contains(CanvasToLocal(canvasPoint));

    public Vector2 canvasCenter => Vector2.Transform(rect.center, localToCanvas);

    /// <summary>The centre in window pixels, where a test or a bot taps this widget.</summary>
    public Vector2 screenCenter => CanvasFit.CanvasToScreen(canvasCenter, world.Input.screenSize, UIScene.Of(world).uiScale);

    /// <summary>Axis-aligned bounds of this box in canvas units.</summary>
    public ScreenRect canvasBounds
    {
        get
        {
            var m = localToCanvas;
            var r = rect;
            var a = Vector2.Transform(r.min, m);
            var b = Vector2.Transform(new Vector2(r.xMax, r.y), m);
            var c = Vector2.Transform(r.max, m);
            var d = Vector2.Transform(new Vector2(r.x, r.yMax), m);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Sets anchors, pivot, position and size in one call, the way layouts are written.</summary>
    public RectTransform Place(Vector2 anchorMinValue, Vector2 anchorMaxValue, Vector2 pivotValue, Vector2 position, Vector2 sizeValue)
    {
        anchorMin = anchorMinValue;
        anchorMax = anchorMaxValue;
        pivot = pivotValue;
        anchoredPosition = position;
        sizeDelta = sizeValue;
        return this;
    }

    /// <summary>Fills the parent, inset by a margin on every side.</summary>
    public RectTransform Stretch(float margin = 0f) =>
        Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-2f * margin));

    float RollRadians()
    {
        var q = localRotation;
        return q.X == 0f && q.Y == 0f ? 2f * MathF.Atan2(q.Z, q.W) : localEulerAngles.Z * Mathf.Deg2Rad;
    }
}
