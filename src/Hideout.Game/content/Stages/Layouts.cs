/*
 * Holds the character grids that StageBuilder turns into stages: BuildProps reads the digits and
 * PlaceMarkers the letters, while StageCatalog pairs each plan with a theme and a character count.
 * The first row sets the column count, so the rows of a plan must be equally long: a shorter one
 * fails on lookup and the excess of a longer one is ignored. Each plan has four start cells,
 * enough for eight characters at two per cell.
 */
namespace Hideout.Game;

/// <summary>
/// The floor plans, from small and open to large and crowded. Props stand apart or in short runs so
/// there are nooks to hide in and lanes to run through; the start cells sit on the near side.
/// </summary>
public static class Layouts
{
    /// <summary>
    /// Six columns by eight rows make 21 by 28 units. The first 'P', at column 1 and row 7, is
    /// centred at x = 1.5 * 3.5 - 10.5 = -5.25 and z = 14 - 7.5 * 3.5 = -12.25.
    /// </summary>
    public static readonly Layout Small1 = new("Small1",
    [
        "1.c.2.",
        "..k6.s",
        "3..4.h",
        ".c..c.",
        "5.h..1",
        ".s.b.2",
        "k.3..4",
        ".PPPP.",
    ]);

    public static readonly Layout Small2 = new("Small2",
    [
        "2..c.1",
        ".h.4..",
        "5.s..3",
        "..cbw.",
        "1..2.k",
        "k.6..s",
        ".3..h5",
        ".PPPP.",
    ]);

    public static readonly Layout Small3 = new("Small3",
    [
        "6.1.k2",
        ".c...s",
        "3.h5..",
        "..w..4",
        "2..b.h",
        ".s.1c.",
        "k4..6.",
        "PPPP..",
    ]);

    /// <summary>
    /// With nine rows the depth passes 8, so SetBorders divides the stage into three rows of
    /// sub-areas instead of two.
    /// </summary>
    public static readonly Layout Medium1 = new("Medium1",
    [
        "1.2.c.3",
        ".k..h..",
        "4..5..6",
        ".c.b.s.",
        "2.1..4.",
        "..h.c.k",
        "5..3..1",
        "s.c..2.",
        ".PPPP..",
    ]);

    public static readonly Layout Medium2 = new("Medium2",
    [
        "3..1..5",
        ".s.c.h.",
        "2.4.6.2",
        ".k...c.",
        "1.w.b.4",
        ".c...k.",
        "6.3.1.3",
        ".h.s...",
        "..PPPP.",
    ]);

    public static readonly Layout Medium3 = new("Medium3",
    [
        "5.k.4.1",
        "..2...c",
        "3..h.6.",
        ".c.1..s",
        "4..b.2.",
        "k.5..c.",
        ".6..3.h",
        "s..c..1",
        ".PPPP..",
    ]);

    public static readonly Layout Large1 = new("Large1",
    [
        "1.3.k.2.",
        "..c..5.4",
        "6.h.1...",
        ".2..c.3s",
        "4..b.w..",
        ".s.6..1.",
        "3.c..2.k",
        "..5.4..6",
        "h..c...1",
        ".PPPP...",
    ]);

    /// <summary>
    /// Each 'b' is a separate gold bar, so the pair in the middle places two, side by side.
    /// </summary>
    public static readonly Layout Large2 = new("Large2",
    [
        "2.1..3.5",
        ".c..h..k",
        "4.6.2.1.",
        ".s..c...",
        "1..bb.4.",
        "..3..6.s",
        "5.c.1..2",
        "h...3.c.",
        ".4.k..6.",
        "...PPPP.",
    ]);

    public static readonly Layout Large3 = new("Large3",
    [
        "3.5.1.k.",
        ".c...2.6",
        "1.4.h...",
        ".w..c.3.",
        "6..b.1.s",
        ".2.5...c",
        "k...4.2.",
        "..1.c..5",
        "s.3..h..",
        "..PPPP..",
    ]);

    public static readonly Layout Huge1 = new("Huge1",
    [
        "1.2.c.3.4",
        ".k..5...c",
        "6.3.h.1.2",
        ".c.......",
        "4.1.b.6.3",
        ".s..w..k.",
        "2.5.c.2.1",
        ".....h...",
        "3.6.1.4.5",
        "h.c..s..c",
        ".PPPP....",
    ]);

    public static readonly Layout Huge2 = new("Huge2",
    [
        "5.1..2.6.",
        ".c.k..c.3",
        "3.4.1....",
        "..h..6.5s",
        "1.2.bb...",
        ".s...4.2k",
        "6..3...c.",
        ".c.5.1.h.",
        "4.2...3.1",
        "..h..c...",
        "....PPPP.",
    ]);

    /// <summary>
    /// The winter plans hold only props, floor and start cells, so the builder leaves their item
    /// groups and item position lists empty.
    /// </summary>
    public static readonly Layout Winter1 = new("Winter1",
    [
        "3.1.2.1",
        ".......",
        "1.4.1.4",
        "...3...",
        "5.1.2.6",
        ".......",
        "2.6.1.5",
        ".PPPP..",
    ]);

    public static readonly Layout Winter2 = new("Winter2",
    [
        "1.3.2.1.",
        "........",
        "4.1.5.4.",
        "...3....",
        "6.2.1.2.",
        "....3...",
        "1.5.6.1.",
        "........",
        ".PPPP...",
    ]);
}
