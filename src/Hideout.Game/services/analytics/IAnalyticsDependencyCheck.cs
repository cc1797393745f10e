namespace Hideout.Game;

/// <summary>Tells whether the remote-configuration and game-analytics services can run; may finish on any thread.</summary>
public interface IAnalyticsDependencyCheck
{
    Task<DependencyStatus> CheckDependenciesAsync();
}
