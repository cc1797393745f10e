namespace Hideout.Game;

/// <summary>
/// Something the replay marks on its timeline: a sighting, the alarm, a swing, a catch. For a swing,
/// what it was aimed at (the user, or a prop or hider by its object name) and how far the seeker was
/// from the user and what led the seeker there; for a sighting, how far away the user was and whether it was running.
/// </summary>
public readonly record struct ReplayMoment(
    float Time, MomentKind Kind, float Distance, bool UserMoving, bool DuringAlarm, bool TargetIsUser, string TargetName, SeekGoal Clue = SeekGoal.Roam);
