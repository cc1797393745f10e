/*
 * Result of the analytics dependency check; Available is the default value.
 */
namespace Hideout.Game;

public enum DependencyStatus { Available, Unavailable }
