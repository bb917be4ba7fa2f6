namespace Velmora.Game.Economy.Boosters;

/// <summary>Hands the row of boosters over to the cameras of another layer, once help no longer needs it.</summary>
public sealed class BoosterPannelCam : Component
{
    const int LayerAfterHelp = 10;

    public static BoosterPannelCam? obj => Singleton<BoosterPannelCam>.Find();

    public void AfterHelp()
    {
        foreach (var part in Owner.Descendants()) part.Layer = LayerAfterHelp;
    }
}
