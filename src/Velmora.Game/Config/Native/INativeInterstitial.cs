namespace Velmora.Game.Config.Native;

/// <summary>The native side's own full-screen advert.</summary>
public interface INativeInterstitial
{
    void Load(string advertId);

    /// <summary>Shows the loaded advert. False when none is ready.</summary>
    bool Show();
}
