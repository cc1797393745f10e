namespace Hideout.Engine;

/// <summary>How a material is drawn: opaque, blended after the opaque pass, or highlighted where hidden.</summary>
public enum ShaderKind { Opaque, Transparent, OccludedHighlight }
