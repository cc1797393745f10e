/*
 * Start-up calls LoadGameTable, which queues one loader for the nicknames and one for each CSV
 * table, then runs them in order. A CSV loader has CSVReader parse the file and passes the rows to
 * AddRows, which wraps each in a TableRow and turns it into a typed record through the matching
 * Read method. The loaders share loadCount, and the one that brings it to zero invokes the finish
 * callback. Lookups read the filled lists, so they have nothing to find before that.
 */
namespace Hideout.Game;

/// <summary>
/// Holds the game's tables, loaded once at start-up before the save and read-only afterwards.
/// A missing or broken table loads as empty so the load chain always completes.
/// </summary>
public sealed partial class TableManager : ComponentSingleton<TableManager>
{
    public const string TableDataPath = AssetPaths.TableData;

    public List<string> UserNickNameList = new();
    readonly List<TableRewardInfo> rewardInfoList = new();
    readonly List<TableChInfo> chInfoList = new();
    readonly List<TableHammerInfo> hammerInfoList = new();
    readonly List<TableUpgradeInfo> upgradeInfoList = new();
    readonly List<Action> loadList = new();
    /// <summary>
    /// Loaders still to report; five at the start of a load, zero when the callback runs.
    /// </summary>
    int loadCount;
    Action? LoadFinish;
    TableData? tableData;

    /// <summary>
    /// These properties hand out the live lists, not copies, so a caller that changes one changes
    /// the table for every reader.
    /// </summary>
    public List<TableRewardInfo> RewardInfoList => rewardInfoList;
    public List<TableChInfo> ChInfoList => chInfoList;
    public List<TableHammerInfo> HammerInfoList => hammerInfoList;
    public List<TableUpgradeInfo> UpgradeInfoList => upgradeInfoList;

    /// <summary>Loads every table and calls <paramref name="finish"/> once, when the last one is in.</summary>
    public void LoadGameTable(Action finish)
    {
        if (tableData == null) tableData = LoadTableData();
        LoadFinish = finish;
        loadList.Add(LoadNickNames);
        loadList.Add(() => CSVReader.instance!.ReadNew("Table/Table_Reward", rows => AddRows(rows, "Table_Reward", rewardInfoList, ReadReward)));
        loadList.Add(() => CSVReader.instance!.ReadNew("Table/Table_Ch", rows => AddRows(rows, "Table_Ch", chInfoList, ReadCh)));
        loadList.Add(() => CSVReader.instance!.ReadNew("Table/Table_Hammer", rows => AddRows(rows, "Table_Hammer", hammerInfoList, ReadHammer)));
        loadList.Add(() => CSVReader.instance!.ReadNew("Table/Table_UpGrade", rows => AddRows(rows, "Table_UpGrade", upgradeInfoList, ReadUpgrade)));
        loadCount = loadList.Count;
        // Loaders may finish before the loop moves on, so the count is set before the first call.
        for (var i = 0; i < loadList.Count; i++) loadList[i]();
        // CSVReader calls back before it returns, so the finish callback has already run by this
        // point.
        loadList.Clear();
    }

    TableData? LoadTableData()
    {
        var prefab = Resources.Load<Prefab>(TableDataPath);
        var data = prefab is null ? null : Instantiate(prefab, transform).GetComponent<TableData>();
        if (data == null) Log.Error("nickname asset missing", TableDataPath);
        return data;
    }

    void LoadNickNames()
    {
        UserNickNameList.Clear();
        if (tableData != null)
            foreach (var info in tableData.nickNameTable) UserNickNameList.Add(info.nickName);
        CountDown();
    }

    /// <summary>
    /// Null rows, meaning no readable file, add nothing but still count down; otherwise the finish
    /// callback would never come.
    /// </summary>
    void AddRows<T>(List<Dictionary<string, object>>? rows, string table, List<T> target, Func<TableRow, T> read)
    {
        if (rows is not null)
        {
            for (var i = 0; i < rows.Count; i++)
            {
                var row = new TableRow(rows[i]);
                // Reading comes before the check because BrokenColumn is set only while the
                // columns are read; a broken row's record holds fallback values and is dropped.
                var record = read(row);
                if (row.BrokenColumn is null) target.Add(record);
                else Log.Warn("table row skipped", $"{table} row {i + 1} column {row.BrokenColumn}");
            }
        }
        CountDown();
    }

    void CountDown()
    {
        // Each loader must get here exactly once, since only the step from 1 to 0 fires the
        // callback.
        if (--loadCount == 0) LoadFinish?.Invoke();
    }

    static TableRewardInfo ReadReward(TableRow r) => new()
    {
        index = r.Int("Index"),
        itemType = r.Int("ItemType"),
        id = r.Int("Id"),
        getStep = r.Int("GetStep"),
    };

    /// <summary>
    /// CSVReader turns number-like cells into numbers before String makes them text again, so a
    /// Name of 007 arrives as "7".
    /// </summary>
    static TableChInfo ReadCh(TableRow r) => new()
    {
        id = r.Int("Id"),
        name = r.String("Name"),
        image = r.String("Image"),
        moveSpeed = r.Float("MoveSpeed"),
        hammerSpeed = r.Float("HammerSpeed"),
        getType = r.Int("GetType"),
        priceType = r.Int("PriceType"),
        price = r.Int("Price"),
    };

    static TableHammerInfo ReadHammer(TableRow r) => new()
    {
        id = r.Int("Id"),
        name = r.String("Name"),
        image = r.String("Image"),
        getType = r.Int("GetType"),
        priceType = r.Int("PriceType"),
        price = r.Int("Price"),
    };

    /// <summary>
    /// A quoted price of "1,000" fails as an int in CSVReader, becomes the float 1000, and Int then
    /// reads it as 1000.
    /// </summary>
    static TableUpgradeInfo ReadUpgrade(TableRow r) => new()
    {
        upgradeType = r.Int("UpgradeType"),
        level = r.Int("Level"),
        priceType = r.Int("PriceType"),
        price = r.Int("Price"),
        addValue = r.Float("AddValue"),
    };
}
