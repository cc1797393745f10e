namespace Hideout.Engine;

/// <summary>Feeds device state into the world's input at the start of each frame (the window backend).</summary>
public interface IInputSource
{
    void Poll(InputState input);
}
