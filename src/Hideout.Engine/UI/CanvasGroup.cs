namespace Hideout.Engine;

/// <summary>Fades a UI subtree and can make it ignore input.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
}
