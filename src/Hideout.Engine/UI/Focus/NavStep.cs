namespace Hideout.Engine;

/// <summary>One step of focus: a direction on screen, or the next / previous widget in reading order.</summary>
public enum NavStep { None, Up, Down, Left, Right, Next, Previous }
