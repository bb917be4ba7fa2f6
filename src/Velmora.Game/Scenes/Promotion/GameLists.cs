/*
 * Shows the maker's other games in two places: a page of the settings drawer, in one column, and a
 * popup on the title, in a grid of three. Both make a scroll list first, then add a component that
 * receives the list, an icon template to copy and a note for an empty list. The component fills
 * the list; the code here only sets sizes and the links around it.
 */
using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.OtherGames;
using Velmora.Game.Config.PromotionKit;

namespace Velmora.Game.Scenes.Promotion;

/// <summary>The canvas lists of the maker's other games.</summary>
static class GameLists
{
    /// <summary>A game in the kit's grid.</summary>
    public static readonly Vector2 KitIcon = new(122);

    /// <summary>Fills a page of the settings drawer with the configuration's games.</summary>
    public static ScrollList Page(SceneObject page)
    {
        // The list comes first because both the component and the empty note are built on it. An
        // icon of 232 by 131 loses a rim of 9 on each side, which leaves 214 by 113, close to the
        // 19 to 10 of a game poster.
        var list = page.ScrollList("GameList", (0, 36), (258, 510));
        page.Add(new MoreGames
        {
            iconPrefab = Icon(new(232, 131)),
            scrollPanelParent = list,
            Cell = new(232, 138),
            EmptyNote = EmptyNote(list),
        });
        page.Button("Rate Velmora", ButtonStyle.Reward, (0, -266), () => PakoBridge.Rate(), width: 250, height: 60,
            icon: Art.Icons.Rate);
        return list;
    }

    /// <summary>The title's popup with the kit's games.</summary>
    public static MoreGamesPopup Popup(SceneObject canvas) =>
        canvas.Popup<MoreGamesPopup>("More Games", (470, 570), (panel, popup) =>
        {
            var list = panel.ScrollList("GameGrid", (0, 78), (396, 290));
            // Three cells of 126 take 378 of the list's 396, and icons of 122 leave 4 between
            // neighbours. A larger KitIcon or more columns needs these numbers checked together.
            panel.Add(new PakoMoreGames
            {
                iconPrefab = Icon(KitIcon),
                scrollPanelParent = list,
                Cell = new(126, 138),
                Columns = 3,
                EmptyNote = EmptyNote(list),
            });
            panel.Label("More treats from our kitchen.", (0, -98), 23, TextStyle.Body);
            if (Links.CanOpen(PakoGames.urlPlayStoreAccount))
                panel.Button("See them all", ButtonStyle.Go, (0, -160), PakoBridge.ShowMoreGames, 290, icon: Art.Icons.Games);

            WebLink(panel, "Privacy policy", x: -90, PakoGames.privacyPolicyUrl);
            WebLink(panel, "Terms of use", x: 90, PakoGames.termsOfUseUrl);
            panel.CloseButton(popup.Close);
        });

    /// <summary>
    /// Adds nothing where the address cannot be opened. A link is 150 wide, so the pair at -90 and
    /// 90 stays 30 apart, and one keeps its side when the other is missing.
    /// </summary>
    static void WebLink(SceneObject panel, string text, float x, string address)
    {
        if (Links.CanOpen(address)) panel.Link(text, (x, -222), () => GameGrid.OpenUrl(address));
    }

    /// <summary>
    /// The template's press action is null, so whoever copies the icon has to give it one.
    /// </summary>
    static Template Icon(Vector2 size) => new("Icon", icon => icon.Pressable("Game", 0, size, null).Face!.FramedPicture(0, size));

    static SceneObject EmptyNote(ScrollList list) => list.Owner.Paragraph("The games are still in the oven.", 0, (200, 90)).Owner;
}
