namespace Velmora.Game.Scenes.Scenery;

/// <summary>
/// Painted backdrops with their moving scenery, centred on a point of the parent and large enough for any screen.
/// Scale 1 suits a canvas, or a camera of size 20.
/// </summary>
public static class LivingBackdrops
{
    extension(SceneObject parent)
    {
        /// <summary>Behind a level: a living sky above the board.</summary>
        /// <returns>The painting, whose picture may be swapped for any of <see cref="Art.Backdrops.Game"/>.</returns>
        public SpriteRenderer GameBackdrop(Pair at = default, float scale = 1) =>
            parent.Backdrop(Art.Backdrops.Game[0], at, scale, view =>
            {
                view.Stars(bottom: 520, top: 1170);
                view.Clouds(bottom: 560, top: 900, alpha: 0.22f);
                view.Mist(y: 320, alpha: 0.3f);
                view.Fireflies(bottom: 280, top: 520, count: 9);
            }).GetInChildren<SpriteRenderer>()!;

        /// <summary>The bakery at twilight.</summary>
        public SceneObject TitleBackdrop(Pair at = default, float scale = 1) =>
            parent.Backdrop(Art.Backdrops.Title, at, scale, view =>
            {
                view.Stars(bottom: 450, top: 1170);
                view.ShootingStars(y: 1000);
                view.Clouds(bottom: 520, top: 1000, alpha: 0.35f);
                view.Balloon(x: 420, y: 400);
                view.Mist(y: -260, alpha: 0.25f);
                view.Fireflies(bottom: -900, top: 100, count: 22);
                view.Water(y: -950);
            });

        /// <summary>An open night sky over the village, for loading screens and pages.</summary>
        public SceneObject NightBackdrop(Pair at = default, float scale = 1) =>
            parent.Backdrop(Art.Backdrops.Night, at, scale, view =>
            {
                view.Stars(bottom: -400, top: 1170);
                view.ShootingStars(y: 800);
                view.Lanterns(bottom: -620, top: -380, count: 14);
                view.Clouds(bottom: -400, top: 900, alpha: 0.2f);
                view.Mist(y: -760, alpha: 0.3f);
                view.Fireflies(bottom: -1000, top: -500, count: 12);
            });

        /// <summary>Thin clouds and fireflies without a painting, to lay over a map.</summary>
        public SceneObject Weather(Pair at = default, float scale = 1) => parent.InPixels("Weather", at, scale, view =>
        {
            view.Clouds(bottom: -1000, top: 1000, alpha: 0.2f);
            view.Fireflies(bottom: -1100, top: 1100, count: 18);
        });

        SceneObject Backdrop(Sprite painting, Pair at, float scale, Action<SceneObject> bringToLife) =>
            parent.InPixels("Backdrop", at, scale, view =>
            {
                view.Part("Painting", painting);
                bringToLife(view);
            });
    }
}
