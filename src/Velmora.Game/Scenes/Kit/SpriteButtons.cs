using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Kit;

/// <summary>The buttons and moving parts of the sprite screens, which are drawn on a canvas with the usual kit.</summary>
public static class SpriteButtons
{
    /// <summary>
    /// Hands any button of the kit over to the dispatcher: it is punched when pressed, and acts by this name, or by
    /// its own action where the dispatcher has no row of that name.
    /// </summary>
    /// <param name="atOnce">It acts as it goes down, without a punch.</param>
    public static SceneObject Dispatched(this Button button, string name, bool atOnce = false)
    {
        button.Named(name).Enabled = false;
        var press = new onMouseDownFun { EnablePress = !atOnce, PressSound = Clips.Sfx.WheelTick, OwnAction = button.Clicked };
        return button.Owner.Add(press).Owner;
    }

    extension(SceneObject parent)
    {
        /// <summary>Hands a button beneath this object over to the dispatcher.</summary>
        public SceneObject Dispatch(string button, string row) => parent.FindChild(button)!.Require<Button>().Dispatched(row);

        /// <summary>Takes over a button of the kit for a component that answers the pointer itself.</summary>
        public T Driven<T>(T component) where T : Component
        {
            parent.Require<Button>().Enabled = false;
            return parent.Add(component);
        }

        /// <summary>A round switch whose faces are the buttons NAME_On and NAME_Off.</summary>
        public SwitchFaces SpriteSwitch(string name, Sprite icon, Pair at = default, float size = 70)
        {
            var on = parent.RoundButton(icon, ButtonStyle.Neutral, at, null, size).Dispatched($"{name}_On");
            var off = parent.RoundButton(icon, ButtonStyle.Neutral, at, null, size).Dispatched($"{name}_Off");
            off.Picture(Art.Ui.Slash, size: size * 0.78f);
            return new(on, off.Hidden());
        }

        /// <summary>A part that its page moves and scales in the page's own units, but that is drawn in canvas units.</summary>
        /// <param name="at">Its place in those units.</param>
        /// <param name="unit">Canvas units to one of them.</param>
        /// <param name="fullScale">The scale at which it is seen as large as it is drawn.</param>
        public SceneObject MovingPart(string name, Pair at, float unit, Action<SceneObject> draw, float fullScale = 1)
        {
            var part = parent.Group("Units", scale: unit).Group(name, at, fullScale);
            draw(part.Group("Art", scale: 1 / (unit * fullScale)));
            return part;
        }
    }
}
