namespace Hideout.Engine;

/// <summary>Draws a world's scene; the window backend implements it, headless worlds have none.</summary>
public interface IRenderer
{
    void Render(World world);
}
