namespace Velmora.Game.Config.PromotionKit;

/// <summary>A component that hears, while it is enabled, of the end of each fetch of the kit's settings.</summary>
public abstract class KitListener : Component
{
    /// <param name="msg">"Success", or why the fetch failed. Either way a record is in force.</param>
    protected abstract void ServerCallBack(string msg);

    protected override void OnEnable() => PakoSettings.GameSettingsFetchNotifies += ServerCallBack;

    protected override void OnDisable() => PakoSettings.GameSettingsFetchNotifies -= ServerCallBack;
}
