using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>The HUD widgets the demo director drives.</summary>
public sealed record DemoHud(Image timerRing, Text timerText, Text coinText, UIAnimation panel, Button startButton, Joystick joystick);
