namespace Hideout.Desktop;

public sealed partial class FontLibrary
{
    /// <summary>Whether the atlases hold a character now; one a text brought in since waits for the next reload.</summary>
    internal bool Holds(int codepoint) => Array.BinarySearch(codepointArray, codepoint) >= 0;
}
