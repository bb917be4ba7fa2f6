namespace Velmora.Game.Frontend;

/// <summary>The map's side panel.</summary>
public sealed class SettingPanel : Component
{
    public static SettingPanel Instance => Singleton<SettingPanel>.Require();
    public static SettingPanel? Existing => Singleton<SettingPanel>.Find();
    public void HideLevelSelectionButtons() => LevelsController.Instance.IsPopupOpened = true;
    public void ShowLevelSelectionButtons() => LevelsController.Instance.IsPopupOpened = false;
    public void GoToScene(string sceneName) => Stage.Load(sceneName);
    public void CanvasRaycast(bool status) { }
}
