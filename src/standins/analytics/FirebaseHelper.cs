namespace Dovoru.StandIns;

/// <summary>Stands in for the crash-report service with a file in the data folder.</summary>
public sealed class FirebaseHelper(string dataFolder) : INativeClass
{
    public const string FileName = "crashes.log";

    readonly RollingFile file = new(Path.Combine(dataFolder, FileName));

    public object? Call(string method, object?[] arguments)
    {
        switch (method)
        {
            case "uploadCustomCrash":
                file.Append($"{Clock.UtcNow:s}Z {App.Version} {arguments[0]}\n{arguments[1]}\n");
                return null;

            // The service's own cloud save: the game keeps saves on its server, so there is nothing to store.
            case "initDataToService" or "bindAccount" or "updateGameData" or "updateUserItem" or "updateLevelStars":
                return null;

            default:
                throw new MissingMethodException(nameof(FirebaseHelper), method);
        }
    }
}
