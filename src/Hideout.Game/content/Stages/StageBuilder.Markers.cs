/*
 * Turns the letters of a floor plan into marker transforms and field items. PlaceMarkers scans the
 * grid once, placing items and item positions as it meets them but only collecting the start
 * cells, because StartSpots needs them all before it can share them out. Build must create the two
 * item groups before this runs, and must call SetBorders after it, since that reads the start
 * positions. The stage's lists are appended to, not cleared, so it runs once per stage.
 */
namespace Hideout.Game;

public static partial class StageBuilder
{
    /// <summary>
    /// Half of this, 0.85, goes to each side of a cell centre. Neighbouring start cells then give
    /// gaps of 1.7 and 1.8 in turn, and a pair in the outermost column stays 0.9 from the wall,
    /// just inside BorderMargin.
    /// </summary>
    const float StartSpacing = 1.7f;

    /// <summary>Start positions, move targets, item positions, the camera's look point and the field items.</summary>
    static void PlaceMarkers(Stage stage, Layout layout)
    {
        var root = stage.transform;
        var starts = new GameObject("StartPositions", root).transform;
        var targets = new GameObject("MoveTargets", root).transform;
        var speed = new GameObject("SpeedUpPositions", root).transform;
        var hammer = new GameObject("HammerPositions", root).transform;
        var key = new GameObject("KeyPositions", root).transform;
        var startCells = new List<Vector3>();
        for (var row = 0; row < layout.depth; row++)
            for (var column = 0; column < layout.columns; column++)
            {
                var at = layout.CellCenter(column, row);
                // Floor, digits and unknown characters match no case and are skipped; BuildProps
                // handles the digits.
                switch (layout.At(column, row))
                {
                    case 'P': startCells.Add(at); break;
                    case 's': stage.m_itemSpeedUpPos.Add(Marker("SpeedUpPos", speed, at)); break;
                    case 'h': stage.m_itemHammerPos.Add(Marker("HammerPos", hammer, at)); break;
                    case 'k': stage.m_itemKeyPos.Add(Marker("KeyPos", key, at)); break;
                    case 'c': Coins(stage.m_itemGroup!.transform, at); break;
                    case 'b': Item(Items.GoldBar, stage.m_itemGoldBarGroup!.transform, at); break;
                    case 'w': Item(Items.Puddle, stage.m_itemGroup!.transform, at); break;
                }
            }
        var spots = StartSpots(startCells, stage.m_playerCount);
        // A start position and its move target share an index and a place but are separate
        // transforms.
        for (var i = 0; i < spots.Count; i++)
        {
            stage.m_playerStartPos.Add(Marker($"StartPos_{i}", starts, spots[i]));
            stage.m_moveTargets.Add(Marker($"MoveTarget_{i}", targets, spots[i]));
        }
        stage.m_stageStartPos = Marker("StageStartPos", root, Vector3.Zero);
    }

    /// <summary>One spot per character: a cell centre each while cells last, then two per cell side by side; left to right.</summary>
    static List<Vector3> StartSpots(List<Vector3> cells, int count)
    {
        // Sorts the caller's list in place. Cells of equal X would have no fixed order, but the
        // plans keep their start cells in one row.
        cells.Sort(static (a, b) => a.X.CompareTo(b.X));
        var spots = new List<Vector3>(count);
        // Four cells and six characters give eight spots, of which the two rightmost are cut
        // below, leaving the last cell empty. More than two characters per cell would get fewer
        // spots than asked for.
        var paired = count > cells.Count;
        foreach (var cell in cells)
        {
            if (paired)
            {
                spots.Add(cell - new Vector3(StartSpacing * 0.5f, 0f, 0f));
                spots.Add(cell + new Vector3(StartSpacing * 0.5f, 0f, 0f));
            }
            else spots.Add(cell);
        }
        if (spots.Count > count) spots.RemoveRange(count, spots.Count - count);
        return spots;
    }

    static Transform Marker(string name, Transform parent, Vector3 position)
    {
        var t = new GameObject(name, parent).transform;
        t.localPosition = position;
        return t;
    }

    /// <summary>Three coins in a little triangle.</summary>
    static void Coins(Transform group, Vector3 at)
    {
        Item(Items.Gold, group, at + new Vector3(-0.7f, 0f, -0.4f));
        Item(Items.Gold, group, at + new Vector3(0.7f, 0f, -0.4f));
        Item(Items.Gold, group, at + new Vector3(0f, 0f, 0.6f));
    }

    static void Item(Prefab prefab, Transform group, Vector3 at)
    {
        var item = prefab.Instantiate(group);
        item.transform.localPosition = at;
    }
}
