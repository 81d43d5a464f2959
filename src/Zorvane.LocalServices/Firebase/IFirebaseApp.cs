namespace Zorvane.LocalServices.Firebase;

/// <summary>Whether the phone has what Firebase needs.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
}

/// <summary>Firebase's start-up, and the identity that it gives this installation.</summary>
public interface IFirebaseApp
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    Task<string> GetIdAsync();

    Task<string> GetTokenAsync(bool forceRefresh);
}
