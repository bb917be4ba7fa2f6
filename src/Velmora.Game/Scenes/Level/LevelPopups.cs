using Velmora.Game.Goals;

namespace Velmora.Game.Scenes.Level;

/// <summary>The popups that interrupt a level.</summary>
static class LevelPopups
{
    public static void Pause(SceneObject canvas) =>
        canvas.Popup<PausePanel>("Paused", (420, 440), (panel, popup) =>
        {
            popup.Toggles =
            [
                panel.Switch("Sound", Art.Icons.Sound, at: (-75, 88), popup.SoundOnOff),
                panel.Switch("Music", Art.Icons.Music, at: (75, 88), popup.MusicOnOff),
            ];
            panel.Button("Resume", ButtonStyle.Go, at: (0, -40), popup.Close, icon: Art.Icons.Play);
            panel.CloseButton(popup.Close);
        });
}
