namespace Velmora.Game.Goals;

/// <summary>The word of praise for a chain reaction. One shows at a time; others asked for meanwhile are dropped.</summary>
public sealed class ComboPopUp : Component
{
    const float OutOfSight = 25;
    const int ColorBombPraise = 1;

    static readonly PerRun<bool> colorBombUsed = new();

    Vector3 defaultPosition;
    bool isShowingAlready;

    public static ComboPopUp obj => Singleton<ComboPopUp>.Require();

    /// <summary>A colour bomb was swapped since the last praise.</summary>
    public static ref bool IsColorBombUsed => ref colorBombUsed.Value;

    /// <summary>Carries the praise's text, or its picture.</summary>
    public required SceneObject comboObj { get; init; }

    /// <summary>Shows <see cref="AppreciateText"/> rather than <see cref="ComboSprites"/>.</summary>
    public bool UseText { get; init; }

    public IReadOnlyList<string> AppreciateText { get; init; } = [];

    public IReadOnlyList<Sprite> ComboSprites { get; init; } = [];

    /// <summary>The praise shown last, which small combos repeat.</summary>
    public int skinIndex { get; set; }

    /// <summary>Praises a chain of <paramref name="num"/> matches.</summary>
    public IEnumerator<Delay> displayCombo(int num)
    {
        if (isShowingAlready || WinningConditions.obj.isGameOver) yield break;

        isShowingAlready = true;
        Dress(PraiseFor(num));
        IsColorBombUsed = false;
        Owner.StopTweens();
        Owner.LocalPosition = defaultPosition;
        comboObj.SetActive(true);
        comboObj.LocalScale = new(3);
        comboObj.RotateFrom(Axes.Z(-40), 1, Ease.OutElastic);
        comboObj.ScaleFrom(Axes.XY(0), 0.5f);
        AudioClipManager.Instance.Play(InGameSounds.Combo);
        yield return Delay.Seconds(1);

        Owner.MoveTo(Axes.Y(OutOfSight), 0.5f, Ease.InBack);
        yield return Delay.Seconds(0.5f);

        // A tall screen sees past the place that the praise flies to.
        comboObj.SetActive(false);
        isShowingAlready = false;
    }

    protected override void OnCreate()
    {
        Singleton<ComboPopUp>.Current = this;
        defaultPosition = Owner.LocalPosition;
        comboObj.SetActive(false);
    }

    int PraiseFor(int num) => num switch
    {
        5 => 0,
        6 => 4,
        _ when IsColorBombUsed => ColorBombPraise,
        > 6 => Dice.Decoration.Next(2, 4),
        _ => skinIndex,
    };

    void Dress(int entry)
    {
        skinIndex = Math.Clamp(entry, 0, (UseText ? AppreciateText.Count : ComboSprites.Count) - 1);
        if (UseText) comboObj.Require<Text>().Value = AppreciateText[skinIndex];
        else comboObj.Require<SpriteRenderer>().Sprite = ComboSprites[skinIndex];
    }
}
