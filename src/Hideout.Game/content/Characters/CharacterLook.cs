namespace Hideout.Game;

/// <summary>A character's look: the table row it serves (name and picture), body and trim colours, and its own silhouette pieces.</summary>
public sealed record CharacterLook(string name, string image, string body, string trim, Accent[] accents)
{
    /// <summary>Backdrop of its picture: the body colour lightened.</summary>
    public Color pictureBackground => Color.Lerp(Color.Hex(body), Color.white, 0.6f);
}
