namespace Hideout.Game;

public sealed partial class UIManager
{
    /// <summary>Each screen's main button, in drawing order: the first focus of its screen unless it plays a video.</summary>
    internal readonly List<Button> mainButtons = new();
}
