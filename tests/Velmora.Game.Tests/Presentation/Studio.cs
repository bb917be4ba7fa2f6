using Velmora.Engine.Headless;
using Velmora.Game.Scenes;

namespace Velmora.Game.Tests.Presentation;

/// <summary>A drawn run whose one scene holds only the characters' voices, for watching a script on its own.</summary>
sealed class Studio
{
    readonly Run run;

    public Studio(string sceneName = SceneNames.InGame, bool isDrawn = true)
    {
        run = new(Host.ToHost(isDrawn: isDrawn), new Dictionary<string, Action<Scene>> { [sceneName] = Build }, seed: 1);
        Stage.Load(sceneName);
        run.Step();
    }

    public HeadlessHost Host { get; } = new();
    public SceneObject Floor { get; private set; } = null!;
    public InputQueue Input => run.Input;

    public void Wait(float seconds) => Watch(seconds, () => 0);

    /// <summary>Lets time pass, and lists the values that something went through.</summary>
    public List<T> Watch<T>(float seconds, Func<T> read)
    {
        List<T> seen = [];
        for (var i = 0; i < Time.StepsIn(seconds); i++)
        {
            run.Step();
            if (seen.Count == 0 || !Equals(seen[^1], read())) seen.Add(read());
        }

        Assert.Empty(Host.Log.Errors);
        return seen;
    }

    void Build(Scene scene)
    {
        Floor = scene.Root("Floor");
        Floor.Add(new AudioClipManager
        {
            CharacterSounds = [Clips.Voices.GirlHappy, Clips.Voices.GirlWin, Clips.Voices.GirlSad],
            FeedCharacterSounds = [Clips.Voices.FeedMunch],
        });
    }
}
