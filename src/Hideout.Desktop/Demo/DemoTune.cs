/*
 * Holds the melody as data: the lengths in each of the four rows add up to 2, so one pass lasts 8.
 */
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>A short cheerful loop for the demo.</summary>
internal static class DemoTune
{
    public static readonly Note[] Notes =
    [
        new("C5", 0.5f), new("E5", 0.5f), new("G5", 0.5f), new("E5", 0.5f),
        new("F5", 0.5f), new("A5", 0.5f), new("G5", 1f),
        new("E5", 0.5f), new("D5", 0.5f), new("C5", 0.5f), new("D5", 0.5f),
        new("E5", 0.5f), new("-", 0.5f), new("C5", 1f),
    ];
}
