using System.Numerics;

namespace Hideout.Engine;

/// <summary>A widget focus can land on this frame, with its box, what its hint says and the canvas it is drawn on.</summary>
public readonly record struct FocusTarget(Selectable widget, ScreenRect bounds, ScrollRect? scroll, FocusHint? hint, Canvas canvas)
{
    public Vector2 center => bounds.center;
    public bool IsFirst => hint is { first: true };
    public bool IsBack => hint is { back: true };
    public bool IsOffer => hint is { offer: true };
    public bool IsAmbient => hint is { ambient: true };
    public bool IsChosen => hint is { chosen: true };
    /// <summary>Never given focus by itself: only a player's move brings focus here.</summary>
    public bool OnlyOnPurpose => IsOffer || IsAmbient;
}
