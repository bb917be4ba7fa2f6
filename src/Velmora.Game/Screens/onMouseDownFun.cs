using System.Collections.Frozen;
using Velmora.Game.Config;
using Velmora.Game.Frontend;
using Velmora.Game.Social;

namespace Velmora.Game.Screens;

/// <summary>A sprite button, which acts by its object's name. The rows of its table are in one file for each screen.</summary>
public sealed partial class onMouseDownFun : Component
{
    const float DispatchDelay = 0.3f;
    const float PunchTime = 0.5f;

    /// <summary>A second press this soon after the first is part of a double press.</summary>
    const float DoublePressTime = 0.5f;

    static readonly PerRun<bool> endClick = new();

    float readyAt;

    /// <summary>Every name that does something.</summary>
    public static FrozenDictionary<string, ButtonRow> Rows { get; } = AllRows().ToFrozenDictionary(row => row.Name);

    /// <summary>The level ends by the player's choice or by a piece: no continue is offered and no bonus runs.</summary>
    public static ref bool EndCLick => ref endClick.Value;

    /// <summary>False makes a press act at once, without a punch.</summary>
    public bool EnablePress { get; init; } = true;

    /// <summary>Heard as the button goes down, ahead of whatever its row plays.</summary>
    public AudioClip? PressSound { get; init; }

    /// <summary>What the button did before the dispatcher took it over.</summary>
    public Action? OwnAction { get; init; }

    ButtonRow Row => Rows.GetValueOrDefault(Owner.Name) ?? new(Owner.Name, OwnAction ?? NoAction);

    /// <summary>Runs the button's row, unless an earlier press has covered its screen or taken it away meanwhile.</summary>
    public void AfterClick()
    {
        if (Owner.TakesPointer && !Stage.IsLoading && IsWithin(Row.Reach)) Row.Act(this);
    }

    protected override void OnCreate() => FadeImage.Instance?.SetFade(false);

    protected override void OnPointerDown()
    {
        if (Row.ActsOnce && Time.Now < readyAt) return;

        readyAt = Time.Now + DoublePressTime;
        SoundManager.Instance.PlayAudioClip(PressSound);
        if (EnablePress)
        {
            Owner.PunchScale(Axes.XY(Row.Punch), PunchTime);
            Invoke(AfterClick, DispatchDelay);
        }
        else
        {
            AfterClick();
        }
    }

    static IEnumerable<ButtonRow> AllRows() =>
    [
        .. ExitRows(),
        .. TitleRows(),
        .. BoardRows(),
        .. MapPageRows(),
        .. SettingRows(),
        .. LevelRows(),
        .. OfferRows(),
        .. CoinRows(),
        .. EndPageRows(),
        .. PromotionRows(),
        .. SharingRows(),
    ];

    static bool IsWithin(ButtonReach reach) => reach switch
    {
        ButtonReach.Always => true,
        ButtonReach.UnderSocialPopup => !gameConfigs.ismoreGamesShowing,
        _ => !gameConfigs.ismoreGamesShowing && !FBMainMenu.IsFBPopupOpened,
    };

    /// <summary>For a button whose punch is its whole effect.</summary>
    static void NoAction()
    {
    }

    internal static void PlayCloseSound() => RPlayer.obj?.PlaySource5Clip(0);

    /// <summary>Leaves for another scene behind the fade. The next scene's first sprite button lifts it.</summary>
    internal static void FadeTo(string scene)
    {
        Input.IgnoreUntilNextScene();
        FadeImage.Instance?.SetFade(true);
        Stage.LoadAsync(scene);
        gameConfigs.mee?.showAsyncLoader();
    }
}
