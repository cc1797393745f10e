using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Cells of one size in rows from the top left, as many to a row as the width holds (at least one),
/// wrapping onto the next row; the rows sit at the start, centre or end of the width. Cells whose
/// height is by content make every row as tall as the tallest of them needs, never less than the cell.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize = new(200f, 200f);
    /// <summary>Space between rows; <see cref="LayoutGroup.spacing"/> is the space between cells of a row.</summary>
    public float rowSpacing;
    public LayoutAlign alignment = LayoutAlign.Start;

    public int ColumnsFor(float width)
    {
        var room = width - padding.horizontal;
        return float.IsFinite(room) ? Math.Max(1, (int)MathF.Floor((room + spacing) / (cellSize.X + spacing))) : Math.Max(1, ActiveCount());
    }

    public override Vector2 PreferredSize(Vector2 room)
    {
        var count = ActiveCount();
        var columns = Math.Min(ColumnsFor(room.X), Math.Max(1, count));
        var rows = (count + columns - 1) / columns;
        return new Vector2(
            columns * cellSize.X + (columns - 1) * spacing + padding.horizontal,
            rows * CellHeight() + MathF.Max(0, rows - 1) * rowSpacing + padding.vertical);
    }

    protected override void Arrange(Vector2 size)
    {
        var count = ActiveCount();
        var columns = ColumnsFor(size.X);
        var cell = new Vector2(cellSize.X, CellHeight());
        var index = 0;
        foreach (var child in transform.Children)
        {
            if (!TakesPart(child) || child is not RectTransform box) continue;
            var row = index / columns;
            var column = index % columns;
            // A short last row lines up with the rows above it under the same alignment.
            var inRow = Math.Min(columns, count - row * columns);
            var rowWidth = inRow * cellSize.X + (inRow - 1) * spacing;
            var slack = size.X - padding.horizontal - rowWidth;
            var start = padding.left + alignment switch { LayoutAlign.Center => slack * 0.5f, LayoutAlign.End => slack, _ => 0f };
            var corner = new Vector2(start + column * (cellSize.X + spacing), size.Y - padding.top - row * (cell.Y + rowSpacing) - cell.Y);
            Place(box, corner, cell);
            index++;
        }
    }

    float CellHeight()
    {
        var height = cellSize.Y;
        foreach (var child in transform.Children)
            if (TakesPart(child) && child is RectTransform box && box.gameObject.GetComponent<LayoutElement>() is { heightMode: SizeMode.Content })
                height = MathF.Max(height, LayoutMeasure.Wanted(box, new Vector2(cellSize.X, float.PositiveInfinity), cellSize.X, world).Y);
        return height;
    }

    int ActiveCount()
    {
        var count = 0;
        foreach (var child in transform.Children)
            if (TakesPart(child)) count++;
        return count;
    }
}
