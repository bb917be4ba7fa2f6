using Velmora.Game.Config.Native;

namespace Velmora.Game.Config.OtherGames;

/// <summary>A scrolling grid of the maker's other games. It is filled once, when it is first shown.</summary>
public abstract class GameGrid : Component
{
    /// <summary>The kind under which a click on one of these games is counted.</summary>
    const string ClickKind = "moregames";

    /// <summary>An icon: its first image takes the picture, and its first button the click.</summary>
    public required Template iconPrefab { get; init; }

    public required ScrollList scrollPanelParent { get; init; }

    /// <summary>The room that each icon takes.</summary>
    public required Vector2 Cell { get; init; }

    public int Columns { get; init; } = 1;

    /// <summary>Shown while the grid holds nothing.</summary>
    public required SceneObject EmptyNote { get; init; }

    /// <summary>Opens a promoted game's store page and reports the click.</summary>
    public static void Visit(string packageId, string link)
    {
        if (Links.Open(link)) gameConfigs.mee?.clickstorePHP(packageId, ClickKind);
    }

    public static void OpenUrl(string url) => Links.Open(url);

    /// <summary>Adds blank icons.</summary>
    public void CreateGameIcons(int length)
    {
        for (var i = 0; i < length; i++) CreateIcon();
    }

    protected void AddGame(string packageId, string link, Sprite? picture)
    {
        if (picture is null) return;

        var icon = CreateIcon();
        icon.GetInChildren<Image>()!.Sprite = picture;
        icon.GetInChildren<Button>()!.Clicked += () => Visit(packageId, link);
    }

    SceneObject CreateIcon()
    {
        var (row, column) = Math.DivRem(scrollPanelParent.Content.Children.Count, Columns);
        var icon = iconPrefab.Create(parent: scrollPanelParent.Content);
        icon.LocalPosition = new(new Vector2(column - (Columns - 1) / 2f, -row - 0.5f) * Cell, 0);
        scrollPanelParent.Length = (row + 1) * Cell.Y;
        EmptyNote.SetActive(false);
        return icon;
    }
}
