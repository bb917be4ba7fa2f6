namespace Velmora.Game.Scenes.Kit;

/// <summary>Lays out figures and scenery in their art's own pixels, in the world and on a canvas alike.</summary>
static class PixelSpace
{
    extension(SceneObject parent)
    {
        /// <summary>The size of one pixel of art in the units used beneath this object.</summary>
        public float PixelSize =>
            parent.GetInParents<Marker>() is not null ? 1
            : IsOnCanvas(parent) ? 1 / Canvas.PixelsPerUnit
            : 1 / Sprite.PixelsPerUnit;

        /// <summary>Adds an object, placed in the parent's units, and fills it with parts that are placed in pixels.</summary>
        public SceneObject InPixels(string name, Pair at, float scale, Action<SceneObject> fill)
        {
            var root = parent.Group(name, at, scale);
            var pixels = root.Group("Pixels", scale: parent.PixelSize);
            pixels.Add<Marker>();
            fill(pixels);
            return root;
        }

        /// <summary>A picture within pixel space. Later parts are drawn over earlier ones.</summary>
        public SceneObject Part(string name, Sprite picture, float x = 0, float y = 0, float scale = 1) =>
            parent.Group(name, (x, y), scale).Add(new PixelSprite { Sprite = picture }).Owner;
    }

    static bool IsOnCanvas(SceneObject obj) =>
        obj.GetInParents<Canvas>() is not null || obj.GetInParents<Camera>() is { IsOverlay: true };

    sealed class Marker : Component;

    sealed class PixelSprite : SpriteRenderer
    {
        protected override float PixelsPerUnit => 1;
    }
}
