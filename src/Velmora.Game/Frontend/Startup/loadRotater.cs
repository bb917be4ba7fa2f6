namespace Velmora.Game.Frontend.Startup;

/// <summary>A wheel that spins for as long as something loads, perhaps with a word whose dots come and go.</summary>
public sealed class loadRotater : Component
{
    const string Word = "Loading.";
    const int LongestText = 10;
    const float DegreesPerStep = -3;

    /// <summary>Fades in when the wait turns out to be long.</summary>
    public SceneObject? bg { get; init; }

    public Text? loadingTxt { get; init; }

    protected override void OnCreate()
    {
        bg?.FadeFrom(0, 2, delay: 1);
        if (loadingTxt is null) return;

        loadingTxt.Value = Word;
        InvokeRepeating(loadingprogress, 1, 0.5f);
    }

    protected override void Update() => Owner.LocalRotation += DegreesPerStep;

    void loadingprogress() => loadingTxt!.Value = loadingTxt.Value.Length < LongestText ? loadingTxt.Value + "." : Word;
}
