namespace Hideout.Game;

/// <summary>One short animated notice per <see cref="ErrorType"/>; a repeated error replays its notice from the start.</summary>
public sealed class UIErrorPopup : Component
{
    internal readonly List<GameObject> errors = new();

    public IReadOnlyList<GameObject> Errors => errors;

    public void Init()
    {
        foreach (var notice in errors) notice.SetActive(false);
    }

    public void SetErropType(ErrorType errorType)
    {
        var index = (int)errorType;
        if (index < 0 || index >= errors.Count)
        {
            Log.Warn("error notice missing for", errorType);
            return;
        }
        var notice = errors[index];
        notice.SetActive(true);
        var animation = notice.GetComponent<UIAnimation>();
        animation?.Stop();
        animation?.Play(UIClips.ErrorPopup);
    }
}
