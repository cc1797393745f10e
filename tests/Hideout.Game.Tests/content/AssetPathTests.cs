/*
 * Checks asset paths from two sides: the paths the game's lists and tables lead to must load, and
 * path literals found in the game's source text must be known. NamedPaths builds the first set
 * from a loaded world, and PathLiterals reads the second from the source folder. The two meet in
 * the literal check, where a plain path passes if it loads or is named, and a format passes if it
 * is in one of the two format sets.
 */
using System.Text.RegularExpressions;
using Hideout.Engine;

namespace Hideout.Game.Tests.Content;

/// <summary>Every asset path the game names loads from a built world: fixed paths, table rows, stage entries.</summary>
public sealed partial class AssetPathTests
{
    [Fact]
    public void Every_named_path_loads()
    {
        using var world = GameWorld.Loaded();
        // NamedPaths is lazy, so each path is loaded while the world is still being walked.
        // Distinct keeps a shared path from being reported twice.
        var missing = NamedPaths(world).Where(path => world.Assets.Load<object>(path) is null).Distinct().ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_path_literal_in_the_game_code_is_known()
    {
        using var world = GameWorld.Loaded();
        var known = NamedPaths(world).ToHashSet(StringComparer.Ordinal);
        var unknown = new List<string>();
        foreach (var (file, literal) in PathLiterals())
        {
            // A literal with a hole cannot be loaded as it stands, so its numbered form is looked
            // up in the format sets. One ending in a slash is only the front part of a path and is
            // passed over.
            if (literal.Contains('{')) { if (!ExpandedFormats.Contains(AsFormat(literal)) && !MadeOnDemandFormats.Contains(AsFormat(literal))) unknown.Add($"{file}: {literal} (format)"); }
            else if (!literal.EndsWith('/') && world.Assets.Load<object>(literal) is null && !known.Contains(literal)) unknown.Add($"{file}: {literal}");
        }
        Assert.Empty(unknown);
    }

    [Fact]
    public void Scene_lists_hold_every_effect_and_sound_type()
    {
        using var world = GameWorld.Loaded();
        var effects = EffectManager.instance!.m_effectList;
        // Walking the enum rather than the list makes a newly added type fail here until it has an
        // entry with real content. SoundType.None is left out because it needs no clip.
        foreach (var type in Enum.GetValues<EffectType>())
            Assert.Contains(effects, e => e.effectType == type && e.asset is not null && e.duration > 0f);
        var sounds = SoundManager.instance!.soundDatas;
        foreach (var type in Enum.GetValues<SoundType>().Where(t => t != SoundType.None))
            Assert.Contains(sounds, s => s.soundType == type && s.audioClip is { samples.Length: > 0 });
    }

    /// <summary>Formats the list below expands; a new format in the code must be added here.</summary>
    static readonly HashSet<string> ExpandedFormats = new(StringComparer.Ordinal)
    {
        AssetPaths.Character, AssetPaths.Hammer, AssetPaths.CharacterImage, AssetPaths.HammerImage,
        AssetPaths.StageImage, AssetPaths.HideSelectEntry, AssetPaths.HideProp, AssetPaths.StageTemplate, AssetPaths.EffectAsset,
    };

    /// <summary>Formats of pictures a screen renders from a model the first time it shows them, so nothing loads them up front.</summary>
    static readonly HashSet<string> MadeOnDemandFormats = new(StringComparer.Ordinal) { AssetPaths.PropImage, AssetPaths.SeekerImage };

    /// <summary>
    /// Needs a current, loaded world, since it reads the manager instances. As an iterator it runs
    /// only when enumerated, and so do the asserts inside it.
    /// </summary>
    static IEnumerable<string> NamedPaths(World world)
    {
        string[] fixedPaths =
        [
            AssetPaths.ItemSpeedUp, AssetPaths.ItemHammerTime, AssetPaths.ItemKey, AssetPaths.PlayerFindZone, AssetPaths.ItemIndicator,
            AssetPaths.EmotionQuestion, AssetPaths.EmotionExclamation, AssetPaths.SmileEffect, AssetPaths.AudioSource, AssetPaths.TableData,
            AssetPaths.UnknownCharacterImage, AssetPaths.UnknownHammerImage,
            AssetPaths.Format(AssetPaths.Character, AssetPaths.DefaultCharacterName), AssetPaths.Format(AssetPaths.Hammer, AssetPaths.DefaultHammerName),
        ];
        foreach (var path in fixedPaths) yield return path;
        var tables = TableManager.instance!;
        // Empty tables would yield no paths and let the callers pass without checking anything.
        Assert.NotEmpty(tables.ChInfoList);
        Assert.NotEmpty(tables.HammerInfoList);
        foreach (var row in tables.ChInfoList)
        {
            yield return AssetPaths.Format(AssetPaths.Character, row.name);
            yield return AssetPaths.Format(AssetPaths.CharacterImage, row.image);
        }
        foreach (var row in tables.HammerInfoList)
        {
            yield return AssetPaths.Format(AssetPaths.Hammer, row.name);
            yield return AssetPaths.Format(AssetPaths.HammerImage, row.image);
        }
        var stages = StageManager.instance!;
        foreach (var prefab in stages.m_stageList.Concat(stages.m_stageListB!))
        {
            yield return prefab.path;
            // The props a stage offers are known only on its component, so each stage is
            // instantiated, read and destroyed at once to keep stages from piling up in the world.
            var stage = prefab.Instantiate().GetComponent<Stage>()!;
            foreach (var hide in stage.m_loadProps) yield return AssetPaths.Format(AssetPaths.HideSelectEntry, stage.m_hideSelectAssetPath, hide.name);
            EngineObject.DestroyImmediate(stage.gameObject);
        }
        // One picture serves three shown stages, rounded up, and groups count from 1. Seven shown
        // stages give (7 + 2) / 3 = 3 pictures, and six give 2. Event stages are taken off the
        // count first.
        var shown = stages.m_stageList.Count - stages.m_eventStageNoList.Count;
        for (var group = 1; group <= (shown + 2) / 3; group++) yield return AssetPaths.Format(AssetPaths.StageImage, group);
    }

    static IEnumerable<(string file, string literal)> PathLiterals()
    {
        var root = Path.Combine(RepositoryRoot(), "src", "Hideout.Game");
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            // The obj folder holds build output, not hand-written source.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            foreach (var line in File.ReadLines(file))
            {
                // Skips whole-line comments, doc comments included. A path in a comment after code
                // on the same line is still picked up.
                if (line.TrimStart().StartsWith("//", StringComparison.Ordinal)) continue;
                foreach (Match m in PathLiteral().Matches(line)) yield return (Path.GetFileName(file), m.Groups[1].Value);
            }
        }
    }

    /// <summary>An interpolated path ("Asset/Hammer/{name}") as the numbered format it stands for ("Asset/Hammer/{0}").</summary>
    static string AsFormat(string literal)
    {
        // Numbers holes from 0 in the order they appear, so "Asset/{a}/{b}" becomes
        // "Asset/{0}/{1}". The names inside are dropped, and only the shape is compared.
        var hole = 0;
        return Hole().Replace(literal, _ => $"{{{hole++}}}");
    }

    /// <summary>
    /// The lookahead leaves holes that already start with a digit alone, so a numbered format
    /// passes through unchanged.
    /// </summary>
    [GeneratedRegex(@"\{(?!\d)[^}]*\}")]
    private static partial Regex Hole();

    /// <summary>
    /// Climbs from the test's output folder until it meets the solution file. Past the drive root
    /// Parent is null, which ends the loop and leads to the exception.
    /// </summary>
    static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Hideout.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("Hideout.slnx not found above the test folder.");
    }

    /// <summary>
    /// Group 1 is the text between the quotes, and it must start with Asset/ or Image/. The quote
    /// before an interpolated string matches as well.
    /// </summary>
    [GeneratedRegex("\"((?:Asset|Image)/[^\"]*)\"")]
    private static partial Regex PathLiteral();
}
