using Velmora.Game.Config.PromotionKit.Records;

namespace Velmora.Game.Config.PromotionKit;

/// <summary>Fetches the promotion kit's settings once, and tells its listeners whatever the outcome.</summary>
/// <param name="fallback">The record in force until, and unless, the server gives one.</param>
public sealed class PakoSettings(PakoBasicGameSettingsData fallback) : Component
{
    const string gameSettingsFileName = "getgamesettings.php";
    const string tableName = "basicsettings";
    const string jsonPrefix = """{"basicSettings":""";

    static readonly PerRun<PakoBasicGameSettings> basicGameSettings = new(() => new());
    static readonly PerRun<GameSettingsFetch?> fetched = new();

    public delegate void GameSettingsFetch(string msg);

    public static PakoBasicGameSettingsData basicSettings => basicGameSettings.Value.basicSettings;

    /// <summary>Raised when a fetch ends, with "Success" or the error.</summary>
    public static ref GameSettingsFetch? GameSettingsFetchNotifies => ref fetched.Value;

    public void FetchGameData(string packageName) => StartRoutine(Fetch(packageName));

    protected override void OnStart()
    {
        basicGameSettings.Value.basicSettings = fallback;
        FetchGameData(gameConfigs.gamePackageID);
    }

    static IEnumerator<Delay> Fetch(string packageName)
    {
        var reply = KitServer.Post(gameSettingsFileName, new() { ["tablename"] = tableName, ["packageName"] = packageName });
        yield return reply.Done;

        var outcome = KitServer.Read(reply, jsonPrefix, isArray: false, ref basicGameSettings.Value);
        GameSettingsFetchNotifies?.Invoke(outcome);
    }
}
