namespace Hideout.Game;

/// <summary>
/// The look of a set of stages: floor tiles, walls, backdrop and the six prop kinds a layout's
/// digits 1-6 stand for; the hide choices are the props a hider can become there; some stages snow.
/// </summary>
public sealed record Theme(
    string name,
    string floorColor,
    string floorAltColor,
    string wallColor,
    string wallTopColor,
    string backgroundColor,
    string[] kinds,
    HideChoice[] hides,
    bool snow = false)
{
    public Color background => Color.Hex(backgroundColor);

    /// <summary>The prop kind a layout digit ('1' to '6') stands for.</summary>
    public string KindOf(char digit) => kinds[digit - '1'];
}
