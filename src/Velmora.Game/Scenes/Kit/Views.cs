namespace Velmora.Game.Scenes.Kit;

/// <summary>Cameras and canvases.</summary>
public static class Views
{
    extension(Scene scene)
    {
        /// <summary>
        /// The scene's main camera. <paramref name="size"/> is for 9:16; a taller screen sees more, never less.
        /// </summary>
        public Camera MainCamera(float size = 20, Pair at = default)
        {
            var root = scene.Root("Main Camera");
            root.Tag = Camera.MainTag;
            root.LocalPosition = new(at, 0);
            return root.Add(new Camera { Size = size * Screen.Height / Screen.DesignHeight });
        }

        /// <summary>A canvas over the world, at one of the <see cref="Depths"/>.</summary>
        public SceneObject Canvas(string name, int depth) => scene.Root(name).AsCanvas(depth);
    }

    /// <summary>Makes a top-level object, such as a persistent one, a canvas over the world.</summary>
    public static SceneObject AsCanvas(this SceneObject root, int depth)
    {
        Engine.Widgets.Canvas.MakeOverlay(root, depth);
        return root;
    }

    /// <summary>A canvas that lies in the camera's world, so that sprites can fly to its widgets and pass over them.</summary>
    public static SceneObject WorldCanvas(this Camera camera, string name, float z = 0)
    {
        var canvas = camera.Owner.Group(name, z: z);
        canvas.Add<Canvas>().Fit();
        return canvas;
    }
}
