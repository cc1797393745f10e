namespace Hideout.Engine;

/// <summary>An animation player whose play count changes on every Play and Stop, so event firing can tell it was interrupted.</summary>
internal interface IClipPlayer
{
    int playId { get; }
    GameObject gameObject { get; }
}
