namespace Hideout.Game;

/// <summary>
/// Builds any stage template from its catalogue entry: the room, the props of the floor plan, the
/// field items, the marker transforms and every template value of <see cref="Stage"/>.
/// </summary>
public static partial class StageBuilder
{
    /// <summary>Clearance kept between the walls and the walkable rectangle.</summary>
    public const float BorderMargin = 0.8f;

    public static GameObject Build(StageDef def, string name)
    {
        var layout = def.layout;
        var root = new GameObject(name);
        var stage = root.AddComponent<Stage>();
        stage.colorBg = def.theme.background.ToVector4();
        stage.m_playerCount = def.playerCount;
        stage.m_clearCatchMinCount = def.clearCatchMinCount;
        stage.isEventStage = def.isEvent;
        stage.event_Character = def.isEvent ? Characters.EventCharacter : null;
        stage.m_hideSelectAssetPath = def.theme.name;
        stage.m_loadProps = HideProps.ForTheme(def.theme);

        var atmosphere = root.AddComponent<StageAtmosphere>();
        atmosphere.fogColor = def.theme.background;
        atmosphere.radius = new Vector2(layout.width, layout.length).Length() * 0.5f;
        BuildRoom(root.transform, def.theme, layout);
        stage.m_propGroup = BuildProps(root.transform, def.theme, layout);
        stage.m_itemGroup = new GameObject("Items", root.transform);
        stage.m_itemGoldBarGroup = new GameObject("GoldBars", root.transform);
        PlaceMarkers(stage, layout);
        SetBorders(stage, layout);
        return root;
    }

    static GameObject BuildProps(Transform root, Theme theme, Layout layout)
    {
        var group = new GameObject("Props", root);
        for (var row = 0; row < layout.depth; row++)
            for (var column = 0; column < layout.columns; column++)
            {
                var mark = layout.At(column, row);
                if (mark is < '1' or > '6') continue;
                var kind = PropCatalog.Get(theme.KindOf(mark));
                StructureBuilder.Build(kind, group.transform, layout.CellCenter(column, row), YawOf(column, row));
            }
        return group;
    }

    /// <summary>Fronts face the near side, each turned a little so rows do not look stamped.</summary>
    static float YawOf(int column, int row) => 180f + (column * 37 + row * 23) % 31 - 15f;

    /// <summary>The walkable rectangle inside the walls and its sub-areas: two columns by two or three rows.</summary>
    static void SetBorders(Stage stage, Layout layout)
    {
        var halfX = layout.width * 0.5f - BorderMargin;
        var halfZ = layout.length * 0.5f - BorderMargin;
        stage.m_boderPoint01 = new Vector3(-halfX, 0f, -halfZ);
        stage.m_boderPoint02 = new Vector3(halfX, 0f, halfZ);
        var rows = layout.depth > 8 ? 3 : 2;
        stage.m_stageBoderPoints.Clear();
        stage.m_startBorderIndexs.Clear();
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < 2; c++)
            {
                var minX = -halfX + c * halfX;
                var maxZ = halfZ - r * (2f * halfZ / rows);
                var area = new StageBoderPoint(new Vector3(minX, 0f, maxZ - 2f * halfZ / rows), new Vector3(minX + halfX, 0f, maxZ));
                if (ContainsAny(area, stage.m_playerStartPos)) stage.m_startBorderIndexs.Add(stage.m_stageBoderPoints.Count);
                stage.m_stageBoderPoints.Add(area);
            }
    }

    static bool ContainsAny(StageBoderPoint area, List<Transform> points)
    {
        foreach (var t in points)
        {
            var p = t.localPosition;
            if (p.X >= area.m_boderPoint01.X && p.X <= area.m_boderPoint02.X && p.Z >= area.m_boderPoint01.Z && p.Z <= area.m_boderPoint02.Z)
                return true;
        }
        return false;
    }
}
