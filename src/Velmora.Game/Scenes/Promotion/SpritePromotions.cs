using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.OtherGames;
using Velmora.Game.Scenes.Economy;

namespace Velmora.Game.Scenes.Promotion;

/// <summary>The promotions of the sprite screens, in canvas units. Each is null without its service.</summary>
public static class SpritePromotions
{
    const int StripTiles = 10;

    /// <summary>Canvas units to one of the strip's own, in which a tile takes 3.7.</summary>
    const float StripUnit = 60;

    const float TilePitch = 3.7f * StripUnit;

    const float TileWidth = 384;

    /// <summary>The strip's tiles show the largest picture of a promoted game.</summary>
    public static Vector2 TilePoster => Posters.GamePosterSize(TileWidth);

    extension(SceneObject parent)
    {
        /// <summary>A well of 420 by 470 with the draggable column of games.</summary>
        public SceneObject? MoreGamesStrip(Pair at)
        {
            if (!MoreGames.AreListed) return null;

            var well = parent.Picture(Art.Ui.Inset, at, (420, 470)).Owner;
            var window = well.Group("Window");
            window.ClipSize = new(410, 456);

            // The strip moves against the drag, as a camera would; seen upside down, it follows the pointer.
            var units = window.Group("Units");
            units.LocalScale = new(StripUnit, -StripUnit, 1);
            var strip = units.Group("H_Scroller").Add(new MoreGamesList { MinVal = -30 });
            strip.Owner.LocalPosition = new(0, strip.MaxVal, 0);
            var column = strip.Owner.Group("Tiles", (0, -strip.MaxVal));
            column.LocalScale = Vector3.One / units.LocalScale;
            for (var no = 0; no < StripTiles; no++) Tile(column.Group($"{no}", (0, (0.5f - no) * TilePitch)));
            return well;
        }

        /// <summary>The whole free-lives page, hidden. It chooses its game and its button whenever it is shown.</summary>
        /// <param name="hide">Takes the page away, after its close button or a claim.</param>
        public SceneObject? FreeLivesSheet(Action hide)
        {
            if (!Links.HasStore) return null;

            var page = parent.Group("FreeLivesPopup").Hidden().Framed("Free Lives", (450, 520));
            var poster = page.GamePoster((0, 92), width: 370);
            page.Picture(Art.Rewards.HeartBig, (-156, -6), 96).Owner.Label("+2", (0, 4), 40, ButtonStyle.Accent.Text);
            page.Paragraph("Install this game, come back and claim 2 lives!", (0, -80), (340, 70));
            page.CloseButton(null).Dispatched("FreeLivesClose");
            return page.Add(new FreeLivesPage
            {
                freeLivesPoster = poster,
                FreeLiveDownLoad = Swapped("Download", ButtonStyle.Go, Art.Icons.Down, "freeLivesDownload"),
                FreeLiveClaim = Swapped("Claim", ButtonStyle.Reward, Art.Icons.Heart, "freeLivesClaim"),
                Hide = hide,
            }).Owner;

            // The page scales the holder, which leaves the button's own scale to its punch.
            SceneObject Swapped(string text, ButtonStyle style, Sprite icon, string name) =>
                page.Group(text, (0, -168)).Button(text, style, 0, null, width: 280, icon: icon).Dispatched(name).Parent!;
        }

        /// <summary>The game that is offered after a failed level, as a button of the poster's size.</summary>
        public SceneObject? FreeGameTile(Pair at, float width = 300)
        {
            if (!Links.CanOpen(GameConfigs2015.DownLoadFreegameData)) return null;

            var poster = parent.GamePoster(at, width);
            var button = parent.Pressable("FreeGame", at, poster.Size, null);
            poster.Owner.SetParent(button.Face!, keepWorldPlace: false);
            poster.Owner.LocalPosition = Vector3.Zero;
            GameConfigs2015.mee?.LoadImage(GameConfigs2015.DownLoadFreegameImg, poster);
            button.Face!.Rosette("Free", (poster.Size.X / 2 - 16, poster.Size.Y / 2 - 14), size: 76);
            return button.Dispatched("DownlaodFreeGame");
        }

        /// <summary>One life for a video.</summary>
        public SceneObject? VideoButton(Pair at) => VideoAds.IsSupported
            ? parent.Button("+1 Life", ButtonStyle.Neutral, at, null, width: 270, icon: Art.Icons.Video).Dispatched("VideoBtn")
            : null;

        public SceneObject? RateButton(Pair at) => Links.HasStore
            ? parent.RoundButton(Art.Icons.Rate, ButtonStyle.Reward, at, () => PakoBridge.Rate()).Named("Rate").Owner
            : null;
    }

    static void Tile(SceneObject tile)
    {
        tile.Add(new Collider { Size = new(TileWidth, 210) });
        tile.Add(new TryitButton { Picture = tile.GamePoster(0, TileWidth) });
    }
}
