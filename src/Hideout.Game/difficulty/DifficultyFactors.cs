namespace Hideout.Game;

/// <summary>Multipliers one difficulty level applies to the designer's numbers.</summary>
public readonly record struct DifficultyFactors(float ViewRadius, float ViewAngle, float SwingWait, float StandStillBudget);
