namespace Hideout.Engine;

/// <summary>The direction a stack runs: a row left to right or a column top to bottom.</summary>
public enum LayoutAxis { Horizontal, Vertical }
