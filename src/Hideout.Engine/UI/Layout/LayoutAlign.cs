namespace Hideout.Engine;

/// <summary>Where children sit in room they do not fill: top or left first; Stretch fills the room across.</summary>
public enum LayoutAlign { Start, Center, End, Stretch }
