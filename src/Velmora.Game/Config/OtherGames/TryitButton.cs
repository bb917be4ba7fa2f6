using Velmora.Game.Goals;

namespace Velmora.Game.Config.OtherGames;

/// <summary>A tile of the more-games strip. Its object's name is the number of its game; without a game it hides.</summary>
public sealed class TryitButton : Component
{
    const float Punch = 0.5f;
    const float PunchTime = 0.5f;
    const float OpenDelay = 0.2f;

    /// <summary>The game's place in the more-games list.</summary>
    int no;

    public required Image Picture { get; init; }

    protected override void OnCreate()
    {
        if (!int.TryParse(Owner.Name, out no) || GameConfigs2015.allMoregamesImgData.ElementAtOrDefault(no) is not { } address)
        {
            Owner.SetActive(false);
            return;
        }

        if (GameConfigs2015.MoreGameImages.TryGetValue(address, out var cached)) Picture.Sprite = cached;
        else GameConfigs2015.mee?.LoadImage(address, Picture);
    }

    protected override void OnClick()
    {
        if (!MoreGamesList.CanMoreGamesClick || WinningConditions.Maxlevelplayed || IsInvoking(AfterClick)) return;

        Owner.PunchScale(Axes.XY(Punch), PunchTime);
        Invoke(AfterClick, OpenDelay);
    }

    void AfterClick() => GameGrid.Visit(GameConfigs2015.MoreGameIds[no], GameConfigs2015.allMoregamesLinkData[no]);
}
