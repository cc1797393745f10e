namespace Hideout.Engine;

/// <summary>How an image shows only part of itself by <see cref="Image.fillAmount"/>.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial360 }
