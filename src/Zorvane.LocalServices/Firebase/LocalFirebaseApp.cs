/*
 * Records each start-up query, waits for NextFrame and then answers with a status, an installation
 * id or a token.
 */
namespace Zorvane.LocalServices.Firebase;

/// <summary>A Firebase that starts a frame after it is asked to.</summary>
public sealed class LocalFirebaseApp() : StandIn("FirebaseApp"), IFirebaseApp
{
    public DependencyStatus Dependencies { get; set; }

    /// <summary>
    /// Made once for each instance, so GetTokenAsync gives the same token even when forceRefresh is
    /// true.
    /// </summary>
    public string Token { get; } = Guid.NewGuid().ToString("N");

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        Record();
        await NextFrame();
        return Dependencies;
    }

    public async Task<string> GetIdAsync()
    {
        Record();
        await NextFrame();
        return InstallationId("LocalServices_FirebaseInstallationId");
    }

    public async Task<string> GetTokenAsync(bool forceRefresh)
    {
        Record(new { forceRefresh });
        await NextFrame();
        return Token;
    }
}
