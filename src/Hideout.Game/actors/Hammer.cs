/*
 * Turns the hammer's trigger contacts into smashed props and caught hiders. Nothing is hit until
 * Init has named the owner, and SetStrike opens and closes the window in which contacts can
 * happen. OnTriggerEnter sorts each contact by tag, and Strike passes a valid catch on to the
 * struck player's OnCatch.
 */
namespace Hideout.Game;

/// <summary>The seeker's hammer: its trigger volume, on only in the swing's strike window, decides what a blow hits.</summary>
public sealed class Hammer : Component
{
    internal Player? player;
    Collider? strikeVolume;

    public Player? Player => player;

    public void Init(Player _player) => player = _player;

    /// <summary>Switches the trigger volume on for the strike window and off otherwise.</summary>
    public void SetStrike(bool on)
    {
        // The search includes inactive children, and the result is kept for later swings.
        strikeVolume ??= GetComponentInChildren<Collider>(true);
        if (strikeVolume != null) strikeVolume.enabled = on;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (player == null) return;
        var tag = other.gameObject.tag;
        if (tag == "Structure") SmashProp(other.gameObject);
        else if (tag == "Player" && other.GetComponentInParent<Player>() is { } struck) Strike(struck);
    }

    void SmashProp(GameObject prop)
    {
        // With no struck player given, RemoveHideTargets returns at once, so smashing a prop does
        // not pause the stage.
        player!.RemoveHideTargets(prop.transform, null);
        EffectManager.instance!.CreateEffect(prop.transform, EffectType.CreateHide, prop.transform.position, false, false, 0f);
        Destroy(prop);
        // A computer seeker's blow still destroys the prop, but vibration, tutorial progress and
        // sound belong to a user who plays seeker.
        if (!UserIsSeeker()) return;
        GameManager.instance!.Vibrate(2);
        UserDataManager.instance!.SaveTuto(PlayerType.Seek);
        SoundManager.instance!.Play(SoundType.Attack_Fail);
    }

    void Strike(Player struck)
    {
        if (struck.PlayerType == PlayerType.Seek) return;
        player!.RemoveHideTargets(struck.transform, struck);
        // OnCatch sets IsCatch, so a second contact with the same hider does not count another
        // catch.
        if (struck.PlayerType != PlayerType.Hide || struck.IsCatch) return;
        if (UserIsSeeker())
        {
            UserDataManager.instance!.SaveTuto(PlayerType.Seek);
            var eventStage = StageManager.instance!.CurrentStage?.IsEventStage ?? false;
            SoundManager.instance!.Play(eventStage ? SoundType.XmasAttack : SoundType.Attack_Success);
        }
        struck.OnCatch();
    }

    static bool UserIsSeeker() => StageManager.instance!.CurrentStage?.PlayerType == PlayerType.Seek;
}
