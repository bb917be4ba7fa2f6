using Velmora.Game.Boards;

namespace Velmora.Game.Services.Sound;

/// <summary>The music of the scene, whichever player carries it.</summary>
public static class SceneMusic
{
    /// <summary>Silences it, for a screen that brings its own.</summary>
    public static void Stop()
    {
        BGSoundManager.Instance.StopPlaying();
        GameManager.Existing?.audioScript?.StopMusic();
    }
}
