namespace Hideout.Engine;

/// <summary>A graphic in drawing order with what its ancestors imposed: fade, clip box and input switches.</summary>
public readonly record struct UIDrawItem(Graphic graphic, float alpha, ScreenRect? clip, bool interactable, bool blocksRaycasts);
