namespace Velmora.Game.Scenes.Kit;

/// <summary>The cream panel that every popup and page is built on.</summary>
public static class Panels
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// A popup on a canvas: tint, framed panel and title. Keep what <paramref name="fill"/> adds 36 units from the edges.
        /// </summary>
        public T Popup<T>(string title, Pair size, Action<SceneObject, T> fill) where T : Popup, new() =>
            parent.BarePopup<T>((panel, popup) => fill(panel.Framed(title, size), popup));

        /// <summary>A popup with a tint and an empty panel.</summary>
        public T BarePopup<T>(Action<SceneObject, T> fill) where T : Popup, new()
        {
            var root = parent.Group(typeof(T).Name);
            var popup = new T { localTint = root.Tint(0), Panel = root.Group("Panel") };
            fill(popup.Panel, popup);
            return root.Add(popup);
        }

        /// <summary>Gives an object the frame, its icing and a ribbon whose text is named "Title". Returns the object.</summary>
        public SceneObject Framed(string title, Pair size)
        {
            var (right, top) = (size.X / 2, size.Y / 2);
            parent.Picture(Art.Ui.Panel, size: size).Named("Frame").Owner.Add<Collider>();
            parent.Picture(Art.Ui.PanelTopping, (-right, top));
            parent.Picture(Art.Ui.PanelTopping, (right, top)).Mirrored();

            var width = MathF.Min(size.X - 50, 380);
            var ribbon = parent.Picture(Art.Ui.Ribbon, (0, top + 4), (width, 80)).Owner;
            ribbon.Label(title, (0, 7), 36, ButtonStyle.Accent.Text, width - 96).Named("Title");
            return parent;
        }

        /// <summary>The text on the ribbon of a framed object, or of the first one beneath this.</summary>
        public Text Title() => parent.FindChild("Title")!.Require<Text>();

        /// <summary>The cross on the top right corner of a framed object.</summary>
        public Button CloseButton(Action? close)
        {
            var corner = parent.FindChild("Frame")!.Require<Image>().Size / 2 - new Vector2(10, 22);
            return parent.RoundButton(Art.Icons.Close, ButtonStyle.Accent, corner, close, size: 58).Named("Close");
        }
    }
}
