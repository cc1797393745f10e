namespace Hideout.Engine;

/// <summary>The system clipboard's text: what the player copied elsewhere, and where the game puts a text to paste.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text; empty when it holds none.</summary>
    string GetText();

    void SetText(string text);
}
