/*
 * Grades a buzz from weakest to strongest for callers of IHaptics.Play.
 */
namespace Hideout.Engine;

public enum HapticStrength { Light, Medium, Heavy }
