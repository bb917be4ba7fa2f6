using Velmora.Game.Config.PromotionKit.Records;

namespace Velmora.Game.Config.PromotionKit;

/// <summary>Fetches the promotion kit's settings once, and tells its listeners whatever the outcome.</summary>
/// <param name="fallback">The record in force until, and unless, the server gives one.</param>
public sealed class PakoSettings(PakoBasicGameSettingsData fallback) : Component
{
    const string ScriptName = "getgamesettings.php";
    const string TableName = "basicsettings";

    static readonly PerRun<PakoBasicGameSettings> inForce = new(() => new());
    static readonly PerRun<Action<string>?> fetched = new();

    public static PakoBasicGameSettingsData basicSettings => inForce.Value.basicSettings;

    /// <summary>Raised when a fetch ends, with "Success" or the error.</summary>
    public static ref Action<string>? GameSettingsFetchNotifies => ref fetched.Value;

    public void FetchGameData(string packageName) => StartRoutine(Fetch(packageName));

    protected override void OnStart()
    {
        inForce.Value.basicSettings = fallback;
        FetchGameData(gameConfigs.gamePackageID);
    }

    static IEnumerator<Delay> Fetch(string packageName)
    {
        var reply = KitServer.Post(ScriptName, new() { ["tablename"] = TableName, ["packageName"] = packageName });
        yield return reply.Done;

        var outcome = KitServer.Read(reply, nameof(basicSettings), isArray: false, ref inForce.Value);
        GameSettingsFetchNotifies?.Invoke(outcome);
    }
}
