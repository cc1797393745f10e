using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A horizontal carousel on a <see cref="ScrollRect"/>: the content's children are pages laid out
/// <see cref="pageSpacing"/> apart; after a drag it glides to the nearest page, or the next one on a flick.
/// </summary>
public sealed class ScrollSnap : Component, IUpdate
{
    const float FlickSpeed = 900f;

    public readonly UIEvent<int> onPageChanged = new();
    public float pageSpacing = 600f;
    /// <summary>Time constant of the glide, in seconds.</summary>
    public float snapTime = 0.12f;

    ScrollRect? scroll;
    bool wasDragging;
    float dragStartX;

    public int currentPage { get; private set; }
    public int pageCount => scroll?.content?.childCount ?? 0;

    protected internal override void Awake()
    {
        scroll = GetComponent<ScrollRect>();
        if (scroll is null)
        {
            Log.Warn("scroll snap needs a scroll rect", name);
            return;
        }
        scroll.inertia = false;
        scroll.vertical = false;
    }

    public void GoToPage(int page, bool instant = false)
    {
        if (pageCount == 0) return;
        page = Math.Clamp(page, 0, pageCount - 1);
        var changed = page != currentPage;
        currentPage = page;
        if (instant && scroll?.content is { } content) content.anchoredPosition = content.anchoredPosition with { X = TargetX(page) };
        if (changed) onPageChanged.Invoke(page);
    }

    public void NextPage() => GoToPage(currentPage + 1);
    public void PreviousPage() => GoToPage(currentPage - 1);

    void IUpdate.Update()
    {
        if (scroll?.content is not { } content || pageCount == 0) return;
        if (scroll.isDragging)
        {
            if (!wasDragging) dragStartX = content.anchoredPosition.X;
            wasDragging = true;
            return;
        }
        if (wasDragging)
        {
            wasDragging = false;
            GoToPage(PageAfterDrag(content.anchoredPosition.X));
        }
        var x = content.anchoredPosition.X;
        var target = TargetX(currentPage);
        var k = 1f - MathF.Exp(-world.Clock.unscaledDeltaTime / Math.Max(0.001f, snapTime));
        var next = MathF.Abs(target - x) < 0.5f ? target : x + (target - x) * k;
        content.anchoredPosition = content.anchoredPosition with { X = next };
    }

    /// <summary>The page a drag lands on: a flick moves one page, otherwise the nearest page wins.</summary>
    int PageAfterDrag(float x)
    {
        var speed = scroll!.velocity.X;
        if (MathF.Abs(speed) > FlickSpeed && MathF.Abs(x - dragStartX) > 8f) return currentPage + (speed < 0f ? 1 : -1);
        return (int)MathF.Round((TargetX(0) - x) / pageSpacing);
    }

    /// <summary>The content position that centres a page, given page 0 centres at the first child's position.</summary>
    float TargetX(int page) => -FirstPageX() - page * pageSpacing;

    float FirstPageX() => scroll!.content!.childCount > 0 && scroll.content.GetChild(0) is RectTransform first ? first.anchoredPosition.X : 0f;
}
