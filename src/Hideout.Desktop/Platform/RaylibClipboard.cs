using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>The system clipboard through the window; only used while the window is open.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text);
}
