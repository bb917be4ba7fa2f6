using Velmora.Game.Boards;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;

namespace Velmora.Game.Tutorial;

/// <summary>Shows a programme of help cards, one after another, on a panel that slides in over the board or the map.</summary>
public sealed class HelpManager : Component
{
    /// <summary>The distance between two cells of a demonstration.</summary>
    public const float Distance = 2.45f;

    /// <summary>How far to the side of a card's middle its demonstration's first column lies.</summary>
    public const float MakeItCenterVal = -2 * Distance;

    /// <summary>The scale of a demonstration's pieces.</summary>
    public static readonly Vector3 DefaultScale = new(1.9f, 1.9f, 1);

    const int LastDemonstration = 16;
    const float SlideTime = 0.5f;
    const float ContinueUnderPicture = -7.36f;

    readonly Queue<int> currentLevelHelps = [];
    Vector3 defaultPos;
    Routine? pendingCard;
    SceneObject? card;
    bool NeedHelpBG = true;

    public static HelpManager? Instance => Singleton<HelpManager>.Find();

    /// <summary>The cards; card number n is entry n - 1.</summary>
    public required IReadOnlyList<Template> HelpPrefabs { get; init; }

    /// <summary>The little board that the demonstrations play on.</summary>
    public required SceneObject HelpBG { get; init; }

    /// <summary>Dims, and shields from the pointer, all that lies under the panel.</summary>
    public required SceneObject Tint { get; init; }

    public required SceneObject continueBtn { get; init; }

    /// <summary>The scene's piece kinds, whose skins the demonstrations wear.</summary>
    public IReadOnlyList<PieceDefinition> PiecesTypes { get; private set; } = [];

    /// <summary>A programme is running.</summary>
    public bool IsShowing { get; private set; }

    bool IsOnTop => BackButton.IsOnTop(Owner);

    /// <param name="HelpNos">Card numbers joined by '#'.</param>
    /// <param name="needHelpBG">Whether the first card needs the little board.</param>
    public void StartHelp(string HelpNos, bool needHelpBG)
    {
        GameManager.Pause.Take(this);
        NeedHelpBG = needHelpBG;
        foreach (var number in HelpNos.Split('#')) currentLevelHelps.Enqueue(int.Parse(number));
        createHelp(currentLevelHelps.Dequeue(), isOffHelp: true);
    }

    /// <summary>Shows a card. A number that has none lets play begin instead.</summary>
    /// <param name="isOffHelp">The panel is off the screen, and must slide in first.</param>
    public void createHelp(int helpNo, bool isOffHelp)
    {
        if (helpNo < 1 || helpNo > HelpPrefabs.Count)
        {
            if (IsShowing) Finish();
            else BeginPlay();
            return;
        }

        if (!IsShowing) Cover();
        if (isOffHelp) ShowHelpPopup();
        RemoveCard();
        pendingCard = StartRoutine(DealCard(HelpPrefabs[helpNo - 1], isOffHelp ? SlideTime : 0));
    }

    /// <summary>Slides the panel onto the screen.</summary>
    public void ShowHelpPopup()
    {
        if (!NeedHelpBG) MakeRoomForPicture();
        Owner.MoveTo(Vector2.Zero, SlideTime, Ease.Linear);
        AudioClipManager.Instance.Play(InGameSounds.ShowHintTransition);
    }

    /// <summary>Goes on to the next card, or ends the programme.</summary>
    public void HideHelpPopup()
    {
        if (!IsShowing) return;
        if (!currentLevelHelps.TryDequeue(out var next))
        {
            Finish();
            return;
        }

        if (next > LastDemonstration) MakeRoomForPicture();
        else HelpBG.SetActive(true);
        createHelp(next, isOffHelp: false);
        AudioClipManager.Instance.Play(InGameSounds.Button);
    }

    /// <summary>Drops the rest of the programme.</summary>
    public void CloseHelpPopup()
    {
        if (!IsOnTop) return;
        currentLevelHelps.Clear();
        AudioClipManager.Instance.Play(InGameSounds.Button);
        HideHelpPopup();
    }

    protected override void OnCreate()
    {
        defaultPos = Owner.LocalPosition;
        var piecesManager = Singleton<NormalPiece>.Require().Owner;
        PiecesTypes = [.. piecesManager.Components.OfType<PieceDefinition>()];
    }

    void BeginPlay()
    {
        GameManager.Pause.Release(this);
        WinningConditions.Existing?.ShowUIElements();
        WinningConditions.Existing?.StartTimer();
    }

    /// <summary>The tint is not seen before the first card, but swallows presses at once.</summary>
    void Cover()
    {
        IsShowing = true;
        Tint.Alpha = 0;
        Tint.SetActive(true);
        SettingPanel.Existing?.HideLevelSelectionButtons();
        SettingPanel.Existing?.CanvasRaycast(false);
        BoardCover.Put(this, CloseHelpPopup);
    }

    void Finish()
    {
        IsShowing = false;
        RemoveCard(after: card?.Get<Help>() is null ? SlideTime : 0);
        Tint.SetActive(false);
        AudioClipManager.Instance.Play(InGameSounds.ShowHintTransition);
        Owner.MoveTo(defaultPos, SlideTime, Ease.Linear);
        BeginPlay();
        SettingPanel.Existing?.ShowLevelSelectionButtons();
        SettingPanel.Existing?.CanvasRaycast(true);
        BoardCover.Lift(this);
    }

    IEnumerator<Delay> DealCard(Template template, float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        Tint.FadeTo(1, 0.15f);
        card = template.Create(parent: Owner);
    }

    /// <summary>Takes the card away, or calls it off if it has not come yet.</summary>
    void RemoveCard(float after = 0)
    {
        pendingCard?.Stop();
        card?.Destroy(after);
        card = null;
    }

    void MakeRoomForPicture()
    {
        HelpBG.SetActive(false);
        continueBtn.Position = continueBtn.Position.WithY(ContinueUnderPicture);
    }
}
