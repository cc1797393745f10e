namespace Hideout.Game;

/// <summary>The designer's numbers for the main scene, in one place; the scene builder copies them onto the managers.</summary>
public static class Tuning
{
    // Gold paid by pickups, per catch on an event stage, and for a perfect clear.
    public const int GetGoldValue = 10;
    public const int GetGoldBarValue = 50;
    public const int GetGoldEventValue = 30;
    public const int PerfectClearGoldValue = 100;

    /// <summary>Seconds the hiders get to scatter before the seeker moves.</summary>
    public const int HideCount = 5;

    // Percent chance that the computer seeker's next search goes near the hidden user, groups A and B.
    public const int SearchPlayerNearProb = 30;
    public const int SearchPlayerNearProbB = 50;

    /// <summary>Colour of characters seen through props: a light blue, half transparent.</summary>
    public static readonly Vector4 OccludedColor = new(0.35f, 0.75f, 1f, 0.55f);

    public const bool IsCameraRotation = true;
    public const bool IsRandomSelectCloseBtnShow = true;

    // Debug and showcase switches: all off in a shipped build.
    public const bool IsDebugMode = false;
    public const bool IsBTypeTest = false;
    public const bool IsSearchPlayer = false;
    public const bool IsCPICamera = false;
    public const bool IsCPITPSCamera = false;
    public const bool IsManualHideShow = false;
    public const bool IsPlayerMoveOff = false;
    public const bool IsTestCh = false;
    public const PlayerType DebugPlayerType = PlayerType.None;
}
