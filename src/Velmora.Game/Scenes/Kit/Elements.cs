namespace Velmora.Game.Scenes.Kit;

/// <summary>The plainest things of a scene: groups, pictures and text. Each becomes the parent's last child.</summary>
public static class Elements
{
    extension(SceneObject parent)
    {
        public SceneObject Group(string name, Pair at = default, float scale = 1, float z = 0) =>
            new(name, parent) { LocalPosition = new(at, z), LocalScale = new(scale, scale, 1) };

        /// <summary>
        /// A picture in world units. Given a size, it keeps its proportions within it, or stretches if it is a nine-slice.
        /// </summary>
        public SpriteRenderer Sprite(Sprite sprite, Pair at = default, Pair? size = null, float z = 0) =>
            parent.Group(sprite.Name, at, z: z).Show(new SpriteRenderer(), sprite, size);

        /// <summary>As <c>Sprite</c>, in canvas units.</summary>
        public Image Picture(Sprite sprite, Pair at = default, Pair? size = null) =>
            parent.Group(sprite.Name, at).Show(new Image(), sprite, size);

        /// <summary>A sheet of colour over a whole canvas that swallows presses.</summary>
        public Image Tint(float alpha)
        {
            var tint = parent.Group("Tint").Add(
                new Image { Sprite = Art.Ui.White, Size = Screen.Size, Color = Color.Black.WithAlpha(alpha), IsShade = true });
            tint.Owner.Add<Collider>();
            return tint;
        }

        /// <summary>
        /// One line, in the parent's units, which shrinks rather than grow wider than <paramref name="width"/>.
        /// </summary>
        public Text Label(string text, Pair at = default, float size = 28, TextStyle? style = null,
            float width = float.PositiveInfinity, TextAlign align = TextAlign.Centre)
        {
            style ??= TextStyle.Heading;
            return parent.Group("Label", at).Add(new Text
            {
                Font = style.Font,
                Color = style.Fill,
                Outline = style.Outline,
                Value = text,
                FontSize = size,
                Align = align,
                MaxSize = new(width, float.PositiveInfinity),
            });
        }

        /// <summary>Running text, wrapped and shrunk to fit a box.</summary>
        public Text Paragraph(
            string text, Pair at, Pair box, float size = 23, TextStyle? style = null, TextAlign align = TextAlign.Centre)
        {
            var paragraph = parent.Label(text, at, size, style ?? TextStyle.Body, align: align);
            (paragraph.MaxSize, paragraph.Wrap) = (box, true);
            return paragraph;
        }

        /// <summary>Begins inactive.</summary>
        public SceneObject Hidden()
        {
            parent.SetActive(false);
            return parent;
        }

        /// <summary>Makes the object and all beneath it the scenery that fills the sides of a wider or taller window.</summary>
        public SceneObject AsScenery()
        {
            parent.IsScenery = true;
            return parent;
        }
    }

    extension<T>(T component) where T : Component
    {
        /// <summary>Names the component's object.</summary>
        public T Named(string name)
        {
            component.Owner.Name = name;
            return component;
        }

        /// <summary>The component's object begins inactive.</summary>
        public T Hidden()
        {
            component.Owner.SetActive(false);
            return component;
        }

        /// <summary>Turns the component's object over from left to right.</summary>
        public T Mirrored()
        {
            component.Owner.LocalScale *= new Vector3(-1, 1, 1);
            return component;
        }
    }

    public static T Tinted<T>(this T graphic, Color color, bool additive = false) where T : Graphic
    {
        (graphic.Color, graphic.Additive) = (color, additive);
        return graphic;
    }

    static T Show<T>(this SceneObject obj, T renderer, Sprite sprite, Pair? size) where T : SpriteRenderer
    {
        renderer.Sprite = sprite;
        if (size is { } box) (renderer.Size, renderer.PreserveAspect) = (box, sprite.Border == default);
        return obj.Add(renderer);
    }
}
