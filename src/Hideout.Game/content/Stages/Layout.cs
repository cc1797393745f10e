namespace Hideout.Game;

/// <summary>
/// A stage floor plan in 3.5-unit cells, first row the far side. Legend: '.' floor, '1'-'6' the theme's
/// prop kinds, 'P' start cell (two start positions), 'c' coins, 'b' gold bar, 's' speed-up, 'h' hammer
/// time, 'k' key, 'w' puddle.
/// </summary>
public sealed record Layout(string name, string[] rows)
{
    public const float CellSize = 3.5f;

    public int columns => rows[0].Length;
    public int depth => rows.Length;
    public float width => columns * CellSize;
    public float length => depth * CellSize;

    /// <summary>Centre of a cell in stage space; row 0 lies at the far (+Z) side.</summary>
    public Vector3 CellCenter(int column, int row) =>
        new((column + 0.5f) * CellSize - width * 0.5f, 0f, length * 0.5f - (row + 0.5f) * CellSize);

    public char At(int column, int row) => rows[row][column];
}
