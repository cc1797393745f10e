namespace Hideout.Engine;

/// <summary>One laid-out line: its text, its codepoints for drawing and its width in canvas units.</summary>
public sealed record TextLine(string text, int[] codepoints, float width);
