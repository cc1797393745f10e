/*
 * Prepares the stage before a role is chosen. Start sets the background and calls Init, which
 * collects templates in m_players, the user's first and then the computer's, and
 * PlaceStandingCharacters creates them in that order in createPlayers. Slot 0 therefore belongs to
 * the user in both lists, which ChangeCharacter and the roster set-up depend on. Init has to
 * finish before a stage start, since the set-up converts the objects made here.
 */
namespace Hideout.Game;

public sealed partial class Stage
{
    static readonly Quaternion FacingCamera = Quat.Euler(0f, 180f, 0f);

    protected override void Start()
    {
        if (Camera.main is { } mainCamera) mainCamera.backgroundColor = new Color(colorBg.X, colorBg.Y, colorBg.Z, colorBg.W);
        Init();
    }

    /// <summary>Runs once when the stage instance is created: shows the groups and builds the standing characters.</summary>
    public void Init()
    {
        stagePlay = false;
        var gm = GameManager.instance!;
        m_propGroup?.SetActive(true);
        m_itemGroup?.SetActive(!gm.IsCPICamera);
        m_itemGoldBarGroup?.SetActive(false);
        m_players.Clear();
        createPlayers.Clear();

        // Must come before the computer's templates, so that the user gets slot 0.
        AddUserTemplates(gm);
        if (isEventStage) AddEventTemplates();
        else if (!(gm.IsDebugMode && gm.TestLoadChs.Count > 0)) AddRandomTemplates();
        PlaceStandingCharacters();
    }

    void AddUserTemplates(GameManager gm)
    {
        // A single test character replaces the equipped one; failing that, the whole test list is
        // added, its first entry taking the user's slot.
        if (gm.IsTestCh && gm.TestCh is { } testCh)
        {
            m_players.Add(testCh);
            return;
        }
        if (gm.IsTestCh && gm.TestLoadChs.Count > 0)
        {
            m_players.AddRange(gm.TestLoadChs);
            return;
        }
        var info = TableManager.instance!.GetChInfo(UserDataManager.instance!.EquipChId);
        AddIfLoaded(info?.name ?? AssetPaths.DefaultCharacterName);
    }

    void AddRandomTemplates()
    {
        var table = TableManager.instance!.ChInfoList;
        // Row 0 is excluded, so a draw needs at least two rows. Otherwise the user may stand
        // alone, and m_playerCount is lowered to match.
        if (table.Count < 2)
        {
            Log.Warn("character table has no computer characters, rows", table.Count);
            return;
        }
        // Row 0 is the starting character and never plays for the computer; the daily arena's roster is the day's.
        var daily = DailyArena.Playing?.Roster;
        // RosterName gives null without a daily roster or when its id has no table row, and a
        // random row from 1 up fills the place.
        for (var i = 0; i < m_playerCount - 1; i++) AddIfLoaded(RosterName(daily, i) ?? table[Rand.Int(1, table.Count - 1)].name);
    }

    /// <summary>
    /// A short roster wraps round: with three ids, index 4 takes entry 1.
    /// </summary>
    static string? RosterName(IReadOnlyList<int>? roster, int index) =>
        roster is { Count: > 0 } ? TableManager.instance!.GetChInfo(roster[index % roster.Count])?.name : null;

    void AddEventTemplates()
    {
        if (event_Character is null) return;
        for (var i = 0; i < m_playerCount - 1; i++) m_players.Add(event_Character);
    }

    /// <summary>
    /// A template that does not load is skipped, which leaves the stage one character short instead
    /// of stopping the set-up.
    /// </summary>
    void AddIfLoaded(string name)
    {
        var template = Resources.Load<Prefab>(AssetPaths.Format(AssetPaths.Character, name));
        if (template is not null) m_players.Add(template);
    }

    void PlaceStandingCharacters()
    {
        for (var i = 0; i < m_players.Count; i++)
        {
            if (i >= m_playerStartPos.Count)
            {
                Log.Warn("stage has fewer start positions than characters", m_playerStartPos.Count);
                break;
            }
            createPlayers.Add(CreateStanding(m_players[i], m_playerStartPos[i], FacingCamera));
        }
        // Every count below (roster draws, caught, HUD icons) must match the characters that exist.
        if (createPlayers.Count < m_playerCount)
        {
            Log.Warn("stage built fewer characters than planned, playing with", createPlayers.Count);
            // With six planned but four created, three become hiders and Caught starts at 4 - 1 -
            // 3 = 0; a count left at 6 would report two catches before play.
            m_playerCount = createPlayers.Count;
        }
    }

    static GameObject CreateStanding(Prefab template, Transform startPos, Quaternion rotation)
    {
        var standing = Instantiate(template, startPos);
        standing.transform.position = startPos.position;
        standing.transform.rotation = rotation;
        return standing;
    }

    /// <summary>The user's standing character, before the roster set-up.</summary>
    public GameObject? CreatePlayer => createPlayers.Count > 0 ? createPlayers[0] : null;

    /// <summary>Replaces the user's standing character after the user equipped another one.</summary>
    public void ChangeCharacter()
    {
        var info = TableManager.instance!.GetChInfo(UserDataManager.instance!.EquipChId);
        // These checks come before anything is destroyed, so the old character stays if the new
        // one cannot be made. After the roster set-up createPlayers is empty, and the call does
        // nothing.
        if (info is null || createPlayers.Count == 0 || m_playerStartPos.Count == 0) return;
        var template = Resources.Load<Prefab>(AssetPaths.Format(AssetPaths.Character, info.name));
        if (template is null) return;
        // Takes the rotation of a neighbour, so the replacement faces the same way as the
        // characters already standing.
        var rotation = createPlayers.Count > 1 ? createPlayers[1].transform.rotation : FacingCamera;
        var replacement = CreateStanding(template, m_playerStartPos[0], rotation);
        Destroy(createPlayers[0]);
        createPlayers[0] = replacement;
        // Keeps slot 0 of the template list in step with the character now standing there.
        if (m_players.Count > 0) m_players[0] = template;
    }
}
