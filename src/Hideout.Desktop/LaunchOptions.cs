/*
 * Turns the command line into one immutable record that holds what the user asked for on this run.
 * Parse walks the arguments once, left to right, and copies the record with one property changed
 * for each option it accepts. Options that take a value go through TryValue, which moves the
 * shared index onto that value, and then through a check of their own. The first bad option ends
 * the walk with null and a reason. Rules that tie two options together are checked only after the
 * walk, so the order of options on the line does not matter.
 */
using System.Globalization;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Desktop;

/// <summary>The program's command line, parsed strictly: a bad option is an error, never a guess.</summary>
public sealed record LaunchOptions
{
    public bool Headless { get; init; }
    /// <summary>
    /// Null means the option was not given, here and on the other nullable properties. That keeps a
    /// seed of 0 apart from no seed at all.
    /// </summary>
    public int? Frames { get; init; }
    public int? Seed { get; init; }
    public float? FixedDelta { get; init; }
    public string? DataFolder { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }
    public string? ScreenshotFile { get; init; }
    public bool Demo { get; init; }
    public bool Gallery { get; init; }
    public string? ScreenshotDir { get; init; }
    public bool Autoplay { get; init; }
    /// <summary>
    /// Not nullable, so an option left out reads as the enum's zero value. Parse compares this with
    /// Pointer after its loop, so Pointer has to be that zero value, or a plain start without
    /// --autoplay would be refused.
    /// </summary>
    public AutoplayInput AutoplayInput { get; init; }
    public int? Stages { get; init; }
    /// <summary>The window's size for this run, in place of the remembered one.</summary>
    public (int Width, int Height)? Window { get; init; }
    public bool Verbose { get; init; }
    /// <summary>A screen to open once the lobby is up, by its name in <see cref="GameScreens"/>.</summary>
    public string? Screen { get; init; }
    /// <summary>Interface and text sizes in percent for this run, in place of the saved settings.</summary>
    public int? InterfaceSize { get; init; }
    public int? TextSize { get; init; }

    /// <summary>
    /// Written by hand beside the switch in Parse, so a new option has to be added in both places.
    /// The percent ranges are typed out here too, while parsing takes them from the settings' own
    /// Min and Max; a change there needs a change in this text.
    /// </summary>
    public const string Usage = """
        usage: Hideout [options]
          --headless          run without a window or sound
          --frames N          stop after N frames
          --seed S            seed the random source (a whole number)
          --dt SECONDS        run at a fixed time step
          --data DIR          keep saves and logs in DIR
          --screenshot FILE   save the last frame as a PNG (window runs only)
          --demo              show the renderer demo scene
          --gallery           show every stage, character, hammer, effect and picture in turn
          --screenshot-dir DIR  with --gallery, save one picture of each shot in DIR
          --autoplay          a bot plays the user's part and prints a summary at the end
          --stages N          with --autoplay, stop after N stages
          --autoplay-input D  with --autoplay, play with one device: pointer (default), keys or pad
          --window WxH        open the window at this size, e.g. 1280x720
          --screen NAME       open a screen once the lobby is up (lobby, settings, pause, result, ...)
          --interface P       interface size in percent for this run (75 to 200)
          --text P            text size in percent for this run (90 to 200)
          --verbose           show every log line in the terminal, not only warnings and errors
          --version           print the name and version
          --help              show this text
        """;

    /// <summary>Parses the arguments; on failure returns null and a one-line reason.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new LaunchOptions();
        // TryValue advances i by reference when it takes a value, so the loop's own step then
        // lands on the next option. An option given twice is no error: the later value replaces
        // the earlier one.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Names match whole and by exact case. A value must be an argument of its own: "--seed
            // 5" works, "--seed=5" ends in the default case.
            switch (arg)
            {
                case "--headless": options = options with { Headless = true }; break;
                // Parsing goes on after this, so a bad option later on the line still fails the
                // whole parse, even with --help given.
                case "--help" or "-h": options = options with { Help = true }; break;
                case "--version": options = options with { Version = true }; break;
                case "--demo": options = options with { Demo = true }; break;
                case "--gallery": options = options with { Gallery = true }; break;
                case "--autoplay": options = options with { Autoplay = true }; break;
                case "--verbose": options = options with { Verbose = true }; break;
                case "--window":
                    if (!TryValue(args, ref i, out var size, out error) || ParseSize(size) is not { } window)
                        return Fail(ref error, $"--window needs a size like 1280x720 (at least {WindowSettings.MinWidth}x{WindowSettings.MinHeight}), got '{size}'");
                    options = options with { Window = window };
                    break;
                case "--autoplay-input":
                    if (!TryValue(args, ref i, out var device, out error) || ParseDevice(device) is not { } input)
                        return Fail(ref error, $"--autoplay-input needs pointer, keys or pad, got '{device}'");
                    options = options with { AutoplayInput = input };
                    break;
                case "--stages":
                    // NumberStyles.None takes digits only, so a sign, a space or a decimal point
                    // is refused, and so is a number too large for an int. Zero passes TryParse
                    // and is caught by the last test.
                    if (!TryValue(args, ref i, out var stages, out error) || !int.TryParse(stages, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count <= 0)
                        return Fail(ref error, $"--stages needs a positive whole number, got '{stages}'");
                    options = options with { Stages = count };
                    break;
                case "--screenshot-dir":
                    if (!TryValue(args, ref i, out var folder, out error) || string.IsNullOrWhiteSpace(folder))
                        return Fail(ref error, "--screenshot-dir needs a folder");
                    options = options with { ScreenshotDir = folder };
                    break;
                case "--screenshot":
                    if (!TryValue(args, ref i, out var file, out error) || string.IsNullOrWhiteSpace(file))
                        return Fail(ref error, "--screenshot needs a file name");
                    options = options with { ScreenshotFile = file };
                    break;
                case "--frames":
                    if (!TryValue(args, ref i, out var frames, out error) || !int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                        return Fail(ref error, $"--frames needs a positive whole number, got '{frames}'");
                    options = options with { Frames = n };
                    break;
                case "--seed":
                    // A leading sign is allowed here, and TryValue refuses only values that start
                    // with two dashes, so "--seed -5" gives -5.
                    if (!TryValue(args, ref i, out var seed, out error) || !int.TryParse(seed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s))
                        return Fail(ref error, $"--seed needs a whole number, got '{seed}'");
                    options = options with { Seed = s };
                    break;
                case "--dt":
                    // The range test is written as a negated "inside" so that NaN fails too: each
                    // comparison with NaN is false. 0 is refused and 1 accepted. The invariant
                    // culture makes "0.016" read the same on every system, whatever its decimal
                    // sign.
                    if (!TryValue(args, ref i, out var dt, out error) || !float.TryParse(dt, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) || !(d > 0f && d <= 1f))
                        return Fail(ref error, $"--dt needs seconds between 0 and 1, got '{dt}'");
                    options = options with { FixedDelta = d };
                    break;
                case "--screen":
                    // Find only proves that the name is known; the text as typed is what gets
                    // stored. The message lists the names from GameScreens.All, so it follows that
                    // list by itself.
                    if (!TryValue(args, ref i, out var screen, out error) || GameScreens.Find(screen) is null)
                        return Fail(ref error, $"--screen needs one of {string.Join(", ", GameScreens.All.Select(s => s.Name))}, got '{screen}'");
                    options = options with { Screen = screen };
                    break;
                case "--interface":
                    // The limits in the message come from the same setting that TryPercent checks
                    // against, so the two cannot drift apart.
                    if (!TryPercent(args, ref i, Settings.UiScale, out var ui, out error)) return Fail(ref error, $"--interface needs a percent from {Settings.UiScale.Min} to {Settings.UiScale.Max}");
                    options = options with { InterfaceSize = ui };
                    break;
                case "--text":
                    if (!TryPercent(args, ref i, Settings.TextScale, out var text, out error)) return Fail(ref error, $"--text needs a percent from {Settings.TextScale.Min} to {Settings.TextScale.Max}");
                    options = options with { TextSize = text };
                    break;
                case "--data":
                    if (!TryValue(args, ref i, out var dir, out error) || string.IsNullOrWhiteSpace(dir))
                        return Fail(ref error, "--data needs a folder");
                    options = options with { DataFolder = dir };
                    break;
                // A stray value ends up here as well: in "--headless 5" the flag takes no value,
                // so "5" is read as an option and refused.
                default:
                    error = $"unknown option '{arg}'";
                    return null;
            }
        }
        // Checked after the loop because --gallery may come after --screenshot-dir on the line.
        if (options.ScreenshotDir is not null && !options.Gallery)
        {
            error = "--screenshot-dir works only with --gallery";
            return null;
        }
        // An explicit "--autoplay-input pointer" without --autoplay passes, since it leaves the
        // same value as not giving the option.
        if (options.AutoplayInput != AutoplayInput.Pointer && !options.Autoplay)
        {
            error = "--autoplay-input works only with --autoplay";
            return null;
        }
        if (options.Stages is not null && !options.Autoplay)
        {
            error = "--stages works only with --autoplay";
            return null;
        }
        return options;
    }

    static AutoplayInput? ParseDevice(string text) => text switch
    {
        "pointer" => AutoplayInput.Pointer,
        "keys" => AutoplayInput.Keys,
        "pad" => AutoplayInput.Pad,
        _ => null,
    };

    /// <summary>
    /// "1280x720" splits into "1280" and "720" and gives (1280, 720). "1280", "1280X720" and
    /// "1x2x3" do not split into exactly two parts and give null, as does a size that
    /// WindowSettings.Fits turns down.
    /// </summary>
    static (int, int)? ParseSize(string text)
    {
        var parts = text.Split('x');
        if (parts.Length != 2) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)) return null;
        return WindowSettings.Fits(w, h) ? (w, h) : null;
    }

    static bool TryPercent(IReadOnlyList<string> args, ref int i, Setting setting, out int percent, out string? error)
    {
        // The && chain may stop before TryParse runs, so the out value needs a value up front.
        // Both limits are inclusive, and "90%" fails because only digits are taken. Callers use
        // percent only when the result is true.
        percent = 0;
        return TryValue(args, ref i, out var value, out error)
            && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out percent)
            && percent >= setting.Min && percent <= setting.Max;
    }

    static bool TryValue(IReadOnlyList<string> args, ref int i, out string value, out string? error)
    {
        error = null;
        // An argument that starts with "--" counts as the next option, not as a value, so "--data
        // --headless" reports a missing folder instead of using "--headless" as its name. The
        // index stays where it was in that case.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            // Callers put this in their message, so a missing value shows as got ''.
            value = "";
            return false;
        }
        value = args[++i];
        return true;
    }

    /// <summary>
    /// Always returns null, so a case can set the reason and leave Parse in one statement. A reason
    /// already in error is kept; TryValue leaves it null, so the caller's message is the one used.
    /// </summary>
    static LaunchOptions? Fail(ref string? error, string message)
    {
        error ??= message;
        return null;
    }
}
