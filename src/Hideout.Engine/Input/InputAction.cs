namespace Hideout.Engine;

/// <summary>What the player can ask for; game code reads actions, the bindings say which keys and buttons give them.</summary>
public enum InputAction
{
    MoveUp,
    MoveDown,
    MoveLeft,
    MoveRight,
    Swing,
    MainButton,
    Back,
    Pause,
    Help,
    Fullscreen,
    Screenshot,
    /// <summary>Shows or hides what the computer characters see and plan.</summary>
    AiView,
    Count,
}
