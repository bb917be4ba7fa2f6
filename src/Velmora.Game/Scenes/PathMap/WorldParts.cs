namespace Velmora.Game.Scenes.PathMap;

/// <summary>What the sprite title and the path map, which move in world units, share.</summary>
static class WorldParts
{
    extension(SceneObject parent)
    {
        /// <summary>Something to draw on with the kit, in a world where <paramref name="unit"/> canvas units make one.</summary>
        public SceneObject Easel(float unit) => parent.Group("Art", scale: 1 / unit).Add<Canvas>().Owner;

        /// <summary>A bank of cloud that stands on its puffy edge, and fills the screen above or below that.</summary>
        public SceneObject CloudBank(string name, float y, float unit, bool isBelow)
        {
            const float Pitch = 230;
            var bank = parent.Group(name, (0, y));
            var art = bank.Easel(unit);
            if (isBelow) art.LocalRotation = 180;
            for (var row = 0; row < 3; row++) art.Picture(Art.MapProps.CloudBank, (0, 130 + row * Pitch));
            return bank;
        }
    }
}
