namespace Velmora.Game.Frontend.Startup;

/// <summary>A loading screen of its own on the way to the level map, with a bar and changing tips.</summary>
public sealed class Loading : Component
{
    const string LoadScene = SceneNames.LevelSelection;
    const float TipTime = 3.2f;

    static readonly Vector3 EmptyBarScale = new(0, 1.268882f, -7.727454f);

    static readonly ImmutableArray<string> Loadtext =
    [
        "Baking the pastries...", "Filling the icing...", "Boxing the treats...", "Tasting the dough...", "Glazing the donuts...",
    ];

    SceneLoad AsyncOperationObj = null!;

    /// <summary>Stretched from nothing to its full width.</summary>
    public required SceneObject LoadingBar { get; init; }

    /// <summary>The tip.</summary>
    public required Text Loadingtxt { get; init; }

    /// <summary>The percentage.</summary>
    public required Text ProgressStatus { get; init; }

    protected override void OnStart()
    {
        FadeImage.Instance?.SetFade(false);
        Randomtext();
        InvokeRepeating(Randomtext, TipTime, TipTime);
        LoadingBar.LocalScale = EmptyBarScale;
        AsyncOperationObj = Stage.LoadAsync(LoadScene);
    }

    protected override void Update()
    {
        var share = LoadProgress.Shown(AsyncOperationObj);
        LoadingBar.LocalScale = EmptyBarScale.WithX(share);
        ProgressStatus.Value = LoadProgress.Percentage(share);
    }

    void Randomtext() => Loadingtxt.Value = Dice.Pick(Loadtext);
}
