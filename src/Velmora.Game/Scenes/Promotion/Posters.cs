namespace Velmora.Game.Scenes.Promotion;

/// <summary>The places for pictures that come from a server.</summary>
static class Posters
{
    const float Rim = 9;

    extension(SceneObject parent)
    {
        /// <summary>An empty picture in a frame of that size. Whatever it is given keeps its proportions.</summary>
        public Image FramedPicture(Pair at, Pair size)
        {
            var inside = new Vector2(size.X - 2 * Rim, size.Y - 2 * Rim);
            var picture = parent.Group("Poster", at).Add(new Image { Size = inside, PreserveAspect = true });
            picture.Owner.Picture(Art.Ui.Frame, size: size);
            return picture;
        }

        /// <summary>
        /// An empty picture that keeps its proportions within <paramref name="size"/>, over the same picture stretched
        /// and dimmed across that box, so that one of other proportions leaves no band for what lies beneath.
        /// </summary>
        public Image BandedPicture(string name, Pair at, Pair size)
        {
            var bands = parent.Group(name + "Bands", at).Add(new Image { Size = size, Color = Color.Hex(0x544A70) });
            var picture = parent.Group(name, at).Add(new Image { Size = size, PreserveAspect = true });
            picture.Owner.Add(new BandFill { Picture = picture, Bands = bands });
            return picture;
        }

        /// <summary>A framed game picture, 19 wide to 10 high, that shows a gift until the real one has arrived.</summary>
        public Image GamePoster(Pair at, float width)
        {
            var picture = parent.FramedPicture(at, GamePosterSize(width));
            picture.Sprite = Art.Rewards.GiftClosed;
            return picture;
        }
    }

    /// <summary>The frame of a game picture of that width.</summary>
    public static Vector2 GamePosterSize(float width) => new(width, (width - 2 * Rim) / 1.9f + 2 * Rim);

    sealed class BandFill : Component
    {
        public required Image Picture { get; init; }

        public required Image Bands { get; init; }

        protected override void LateUpdate() => Bands.Sprite = Picture.Sprite;
    }
}
