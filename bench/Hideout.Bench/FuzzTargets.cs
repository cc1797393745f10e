/*
 * Supplies the inputs and verdicts for the fuzz run: FuzzBench walks All, mutates each target's
 * seeds and passes every result to that target's check. A check returns null when the reader
 * refused the input or gave a sound result, and otherwise a short text saying what was out of
 * range. Exceptions are left to escape, so that the caller can sort documented refusals from
 * unhandled ones. Seeds come from the game's own writers, its shipped tables or short literals, so
 * mutations start near valid text. Only the prefs check touches disk state, in a folder that
 * Dispose removes.
 */
using System.Text;
using System.Text.Json;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Bench;

/// <summary>The six readers of outside data, each with the seed inputs it is fuzzed from and its range check.</summary>
internal sealed class FuzzTargets : IDisposable
{
    /// <summary>
    /// Shared by encryption and decoding here; if the two used different keys, mutated records
    /// would not get through decryption to the JSON reader.
    /// </summary>
    const string SaveKey = "fuzz-KEY/for+the+bench_only#0001";
    /// <summary>
    /// Both id sets hold 1 to 12, so an equipped id of 13 that survives mending is reported.
    /// </summary>
    static readonly SaveLimits Limits = new(20, 10, 10, 5, Enumerable.Range(1, 12).ToHashSet(), Enumerable.Range(1, 12).ToHashSet());

    // The prefs loader reads and writes real files; a memory-backed folder keeps the flushes cheap.
    readonly string folder = Directory.CreateDirectory(Path.Combine(Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath(), $"hideout-fuzz-{Environment.ProcessId}")).FullName;

    /// <summary>
    /// Every read builds the seeds again, table files included, so enumerate it once per run. Only
    /// the last target names a refusal type; an exception from another reader counts as unhandled.
    /// </summary>
    public IEnumerable<FuzzTarget> All =>
    [
        new("csv", CsvSeeds(), CheckCsv),
        new("save record", SaveSeeds(), CheckSave),
        new("prefs", PrefsSeeds(), CheckPrefs),
        new("banner list", ["1\n0\nfiles/banner_a.png\napp.one\n0\nfiles/clip.mp4\napp.two", "1\r\n0\r\nhttps://example.com/b.jpg\r\napp\r\n", "1\n"], CheckBanner),
        new("result code", CodeSeeds(), CheckCode),
        new("remote config", ["""{"showInterstitialTime": 45.5, "normalInterstitialRefreshTime": 30, "minInterstitialLevel": "4"}""", "{}"], CheckRemote, typeof(JsonException)),
    ];

    /// <summary>
    /// Seeds and CheckCode must share this plan, because a code is read against the plan it is
    /// given.
    /// </summary>
    static readonly DailyPlan CodePlan = new(new DateOnly(2027, 1, 4), 12, PlayerType.Seek, [2, 3, 4, 5, 6, 7, 8], 3);

    /// <summary>
    /// One seed is a bare code, the other carries its code below lines of prose, so edits also hit
    /// the search for a code inside pasted text.
    /// </summary>
    static List<string> CodeSeeds() =>
    [
        DailyCode.Make(CodePlan, new DailyResult(true, PlayerType.Seek, 31.4f, 5, 5)),
        "Hideout daily arena 2027-01-04 (UTC)\nStage 12, as the seeker\nLast 14 days: --x#\n" + DailyCode.Make(CodePlan, new DailyResult(false, PlayerType.Seek, 60f, 1, 7)),
    ];

    /// <summary>A pasted text read as a friend's code: an accepted one holds a go that could have been played.</summary>
    static string? CheckCode(string input)
    {
        if (DailyCode.Read(input, CodePlan, out var go, out _) != DailyCodeVerdict.Accepted) return null;
        // A negative Hiders needs no test of its own: any Catches of zero or more already exceeds
        // it. Finiteness is tested separately because NaN < 0 is false.
        return go.Catches < 0 || go.Catches > go.Hiders || go.Hiders > DailyDraw.RosterSize || !float.IsFinite(go.Seconds) || go.Seconds < 0f ? $"accepted {go}" : null;
    }

    /// <summary>
    /// The folder must exist and hold at least one table, since the mutator picks a seed by index
    /// and cannot work from an empty list.
    /// </summary>
    static List<string> CsvSeeds() =>
        Directory.GetFiles(Path.Combine(DataFolders.StreamingAssets(), "Table"), "*.csv").Select(f => CSVReader.Decode(File.ReadAllBytes(f))).ToList();

    static string? CheckCsv(string input)
    {
        var bytes = Encoding.UTF8.GetBytes(input);
        // Each input is parsed as text and again by way of bytes. Even lengths get a UTF-8 byte
        // order mark and odd ones do not, so the choice repeats with the input.
        foreach (var text in new[] { input, CSVReader.Decode(input.Length % 2 == 0 ? [0xEF, 0xBB, 0xBF, .. bytes] : bytes) })
            foreach (var row in CSVReader.ParseData(text))
            {
                var typed = new TableRow(row);
                foreach (var (column, value) in row)
                {
                    if (value is float f && !float.IsFinite(f)) return $"cell {column} = {f}";
                    // The value is dropped because any int is in range; the call is made to see
                    // whether it throws.
                    typed.Int(column);
                    if (typed.Float(column) is var read && !float.IsFinite(read)) return $"float column {column} = {read}";
                }
            }
        return null;
    }

    static List<string> SaveSeeds() =>
    [
        SaveRecordCodec.ToJson(new UserData()),
        SaveRecordCodec.ToJson(new UserData { playStage = 12, gold = 4321, key = 2, allClear = 1, speedLevel = 3, timeLevel = 4 }),
        SaveRecordCodec.ToJson(new UserItemData { equipChId = 3, chList = [2, 3, 5], hammerList = [4], getKeyStageList = [1, 4, 9], chNotiList = [5] }),
        SaveRecordCodec.ToJson(new UserRewardStepData { index = 1, currentStep = 2, chMaxStepList = [6] }),
        SaveRecordCodec.ToJson(new UserSeekerRvData { currentRv = 2, chSkipList = [7, 7] }),
    ];

    /// <summary>The text decoded as each record, encrypted as the game stores it and also as stored text itself.</summary>
    static string? CheckSave(string input)
    {
        // Encrypting after the mutation puts the edits in the JSON rather than in the ciphertext.
        var stored = AES256Cipher.AES_encrypt(input, SaveKey);
        return Decoded<UserData>(stored) ?? Decoded<UserItemData>(stored) ?? Decoded<UserRewardStepData>(stored)
            ?? Decoded<UserSeekerRvData>(stored) ?? Decoded<UserData>(input);
    }

    static string? Decoded<T>(string stored) where T : class, new()
    {
        if (!SaveRecordCodec.TryDecode<T>(stored, SaveKey, out var record)) return null;
        // Mending comes before the range check, so a negative gold is a finding only if it is
        // still negative afterwards.
        SaveRecordRules.Mend(record, Limits);
        return OutOfRange(record);
    }

    /// <summary>
    /// Each arm matches a record only when a rule is broken; a sound one falls through to null.
    /// Lists are checked for being present, not for what they hold.
    /// </summary>
    static string? OutOfRange(object record) => record switch
    {
        UserData d when d.playStage < 0 || d.playStage > Limits.StageCount || d.gold < 0 || d.key is < 0 or > SaveLimits.MaxKeys
            || d.allClear is < 0 or > 1 || d.speedLevel < 0 || d.speedLevel > Limits.MaxSpeedLevel || d.timeLevel < 0 || d.timeLevel > Limits.MaxTimeLevel
            => $"GameData {SaveRecordCodec.ToJson(d)}",
        UserItemData i when !Limits.ChIds.Contains(i.equipChId) || !Limits.HammerIds.Contains(i.equipHammerId)
            || Any(null, i.chList, i.hammerList, i.getKeyStageList, i.chNotiList, i.hammerNotiList)
            => "GameItemData equipped or lists",
        UserRewardStepData r when r.index < 0 || r.currentStep < 0 || r.currentStep > Limits.MaxRewardStep || Any(null, r.chMaxStepList, r.hammerMaxStepList)
            => "GameRewardData",
        UserSeekerRvData s when s.currentRv is < 1 or > 3 || Any(null, s.chSkipList, s.hammerSkipList)
            => "SeekerRvData",
        _ => null,
    };

    /// <summary>
    /// Compares references, so passing null as wanted asks whether a list is missing.
    /// </summary>
    static bool Any(List<int>? wanted, params List<int>?[] lists) => lists.Any(list => list == wanted);

    static List<string> PrefsSeeds()
    {
        var prefs = new MemoryPrefs();
        prefs.SetInt("Sound", 1);
        prefs.SetInt("ingamebannerTime", 2550);
        prefs.SetFloat("windowScale", 1.25f);
        prefs.SetString(UserDataManager.GameDataKey, AES256Cipher.AES_encrypt(SaveRecordCodec.ToJson(new UserData()), SaveKey));
        prefs.SetString("nick", "숨바꼭질 \"q\"");
        // Must come before SavedJson is read below.
        prefs.Save();
        return [prefs.SavedJson!, """{"Ints":{},"Floats":{},"Strings":{}}"""];
    }

    /// <summary>Loads the text as the main file (and, for some, as the backup too), writes the store back and reads what it wrote.</summary>
    string? CheckPrefs(string input)
    {
        var main = Path.Combine(folder, "prefs.json");
        File.WriteAllText(main, input);
        // Nothing here clears the backup for other lengths, so a later input may load beside one
        // left earlier.
        if (input.Length % 3 == 0) File.WriteAllText(main + ".bak", input);
        using var prefs = new FilePrefs(main);
        prefs.SetInt("fuzzTouch", input.Length);
        prefs.Save();
        // Malformed output throws here, as does a missing section below, and both count as
        // unhandled because this target has no refusal types.
        using var written = JsonDocument.Parse(File.ReadAllText(main));
        var root = written.RootElement;
        // Narrowed to float before the test: 1e39 is a finite double but an infinite float, so it
        // is reported.
        foreach (var entry in root.GetProperty("Floats").EnumerateObject())
            if (!float.IsFinite((float)entry.Value.GetDouble())) return $"float {entry.Name} written as {entry.Value.GetRawText()}";
        foreach (var entry in root.GetProperty("Strings").EnumerateObject())
            if (entry.Value.ValueKind != JsonValueKind.String) return $"string {entry.Name} written as {entry.Value.ValueKind}";
        // A whole number past the int range, such as 2147483648, fails this read.
        foreach (var entry in root.GetProperty("Ints").EnumerateObject())
            if (!entry.Value.TryGetInt32(out _)) return $"int {entry.Name} written as {entry.Value.GetRawText()}";
        return new FileInfo(main).Length > PrefsStore.MaxStoredBytes ? "written over the size cap" : null;
    }

    static string? CheckBanner(string input)
    {
        var lines = BannerList.Lines(input);
        if (!BannerList.IsValid(lines)) return null;
        foreach (var entry in BannerList.Parse(lines))
        {
            if (entry.url is null || entry.productID is null || entry.fileName is null) return "entry with a missing member";
            var name = entry.fileName;
            // An empty name passes. Otherwise it must be a bare file name: a slash, a backslash or
            // only dots, as in "..", is reported.
            if (name.Length > 0 && (name.IndexOfAny(['/', '\\']) >= 0 || name.Trim('.').Length == 0)) return $"file name {name}";
            // Called only to see whether it throws.
            BannerList.KindOf(name);
        }
        return null;
    }

    /// <summary>The document as a fetch hands it on: parsed, activated, and the pacing values read through the game's range check.</summary>
    static string? CheckRemote(string input)
    {
        var service = new ScriptedRemoteConfig(TimeProvider.System);
        // Server values go in before the fetch, and the fetch comes before activation, so the
        // reads below see this input.
        foreach (var (key, value) in RemoteConfigValues.ParseDocument(input)) service.ServerValues[key] = value;
        service.SetDefaults(new Dictionary<string, object> { [UserDataManager.ShowInterstitialTimeKey] = 30.0, [UserDataManager.NormalInterstitialRefreshTimeKey] = 30.0, [UserDataManager.MinInterstitialLevelKey] = 1L });
        _ = service.FetchAsync(TimeSpan.Zero);
        service.ActivateFetched();
        foreach (var key in new[] { UserDataManager.ShowInterstitialTimeKey, UserDataManager.NormalInterstitialRefreshTimeKey })
        {
            // The cast can turn a large finite double into infinity, which the next line catches.
            var seconds = (float)UserDataManager.Seconds(service, key);
            if (!float.IsFinite(seconds) || seconds < 0) return $"{key} = {seconds}";
        }
        var level = UserDataManager.Level(service, UserDataManager.MinInterstitialLevelKey);
        return level < 0 ? $"minInterstitialLevel = {level}" : null;
    }

    /// <summary>
    /// The folder name carries the process id, so this does not delete the files of another run in
    /// progress.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);
}
