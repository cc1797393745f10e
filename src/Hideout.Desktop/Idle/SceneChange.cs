namespace Hideout.Desktop;

/// <summary>What <see cref="SceneChanges"/> found this frame.</summary>
internal enum SceneChange
{
    /// <summary>The view or light changed: every pixel may have, so nothing was followed.</summary>
    Moving,
    /// <summary>The view holds still again and everything was taken in; this frame still draws whole.</summary>
    TakenIn,
    /// <summary>The boxes added are all that changed.</summary>
    Boxes,
}
