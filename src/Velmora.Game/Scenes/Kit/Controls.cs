namespace Velmora.Game.Scenes.Kit;

/// <summary>
/// Everything on a canvas that answers the pointer. A button's object is named after its text, or its icon ("Icons/home").
/// </summary>
public static class Controls
{
    const float CapsuleHeight = 65;

    extension(SceneObject parent)
    {
        /// <summary>A box that dips, clicks and acts. What it shows goes on its <see cref="Button.Face"/>.</summary>
        public Button Pressable(string name, Pair at, Pair size, Action? clicked)
        {
            var holder = parent.Group(name, at);
            holder.Add(new Collider { Size = size });
            return holder.Add(new Button { Face = holder.Group("Face"), Clicked = Click + clicked });
        }

        /// <summary>A capsule with a word on it, and perhaps a picture before the word.</summary>
        public Button Button(string text, ButtonStyle style, Pair at, Action? clicked, float width = 230,
            float height = CapsuleHeight, Sprite? icon = null)
        {
            var button = parent.Pressable(text, at, (width, height), clicked);
            var (face, scale) = (button.Face!, height / CapsuleHeight);
            var iconRoom = icon is null ? 0 : 46 * scale;
            face.Picture(style.Capsule, size: (width, height));
            var label = face.Label(text, (iconRoom / 2, 3 * scale), 31 * scale, style.Text, width - iconRoom - 44 * scale);
            if (icon is not null) face.Picture(icon, (-label.Width / 2 - 3, 3 * scale), 42 * scale);
            return button;
        }

        public Button RoundButton(Sprite icon, ButtonStyle style, Pair at, Action? clicked, float size = 70)
        {
            var button = parent.Pressable(icon.Name, at, size, clicked);
            button.Face!.Picture(style.Round, size: size);
            button.Face!.Picture(icon, (0, size * 0.02f), size * 0.68f);
            return button;
        }

        /// <summary>An icon with an on-off switch under it. Returns the knob, for <see cref="Knob.SetTogglePosition"/>.</summary>
        public SceneObject Switch(string name, Sprite icon, Pair at, Action flip)
        {
            var face = parent.Pressable(name, at, (110, 124), flip).Face!;
            face.Picture(Art.Ui.RoundBlue, (0, 26), 72);
            face.Picture(icon, (0, 27.5f), 50);
            var slash = face.Picture(Art.Ui.Slash, (0, 27.5f), 56);
            face.Picture(Art.Ui.Pill, (0, -36), (74, 38));

            // The knob runs on a rail that is turned round, as players read a knob on the right as "on".
            var rail = face.Group("Rail", (0, -37));
            var knob = rail.Picture(Art.Ui.RoundGreen, size: 44).Named("Knob").Owner;
            rail.LocalRotation = knob.LocalRotation = 180;
            knob.Add(new Knob { OffMarks = [slash.Owner, knob.Picture(Art.Ui.RoundCream, size: 44).Owner] });
            return knob;
        }

        public Toggle Checkbox(string name, Pair at, Action<bool>? changed = null, bool on = false, float size = 40)
        {
            var box = parent.Pressable(name, at, size + 10, null);
            box.Face!.Picture(Art.Ui.Checkbox, size: size);
            var mark = box.Face!.Picture(Art.Icons.Check, (2, 3), size).Tinted(Color.Hex(0x7CE04A)).Owner;
            mark.SetActive(on);
            return box.Owner.Add(new Toggle { Mark = mark, Changed = changed });
        }

        public InputField Field(string name, string placeholder, Pair at, Pair size, int maxLength = 80)
        {
            var box = parent.Picture(Art.Ui.Field, at, size).Named(name).Owner;
            box.Add<Collider>();
            Pair inside = (size.X - 36, size.Y - 16);
            return box.Add(new InputField
            {
                Label = box.Paragraph("", 0, inside, 21),
                Placeholder = box.Paragraph(placeholder, 0, inside, 21, TextStyle.Body with { Fill = Palette.SoftInk }).Owner,
                MaxLength = maxLength,
            });
        }

        /// <summary>
        /// A well with a scrolling list in it. Rows go on its content, downward from y = 0; set its length to match.
        /// </summary>
        public ScrollList ScrollList(string name, Pair at, Pair size)
        {
            var well = parent.Picture(Art.Ui.Inset, at, size).Owner;
            var window = well.Group(name);
            window.ClipSize = new(size.X - 10, size.Y - 10);
            window.Add(new Collider { Size = window.ClipSize });
            var list = window.Add(new ScrollList { Content = window.Group("Content") });

            var track = well.Group("Scrollbar", (size.X / 2 - 4, 0));
            track.Add(new Collider { Size = new(24, size.Y) });
            var thumb = track.Picture(Art.Ui.ScrollThumb, size: (14, 56)).Owner;
            track.Add(new Scrollbar { List = list, Thumb = thumb, Travel = new(0, 90 - size.Y) });
            return list;
        }

        /// <summary>A progress bar. Returns the fill, for its <see cref="Image.FillAmount"/>.</summary>
        public Image Bar(Pair at, float width)
        {
            var fill = parent.Picture(Art.Ui.BarTrack, at, (width, 28)).Owner.Picture(Art.Ui.BarFill, size: (width - 8, 20));
            (fill.FillMethod, fill.FillAmount) = (FillMethod.Stretch, 0);
            return fill;
        }

        /// <summary>A word on a small dark plate, which names the round button above it.</summary>
        public Text NameTag(string text, Pair at) =>
            parent.Picture(Art.Ui.Tag, at, (92, 27)).Owner.Label(text, (0, 0.5f), 18, TextStyle.Tag, width: 72);

        /// <summary>A dark capsule with an icon on its left end. Returns the number's text.</summary>
        public Text Counter(Sprite icon, Pair at, float width = 130)
        {
            var pill = parent.Picture(Art.Ui.Pill, at, (width, 40)).Owner;
            pill.Picture(icon, (8 - width / 2, 0), 54);
            return pill.Label("0", (12, 0), 25, width: width - 56);
        }
    }

    static void Click() => SoundManager.Instance.PlayAudioClip(Clips.Sfx.Button);
}
