using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Scenes.Social;

/// <summary>
/// What differs between the two forms of the social popups: how a list scrolls, and how a widget gets its input.
/// </summary>
abstract class WidgetForm
{
    public static readonly Pair PopupSize = (480, 730);

    /// <summary>Where the lists are seen, in the panel.</summary>
    protected static readonly Pair WindowAt = (0, 16), WindowSize = (396, 448);

    public abstract int FriendsPerRow { get; }
    public abstract float FriendRowHeight { get; }
    public abstract float RequestRowHeight { get; }

    public static void ClickSound() => SoundManager.Instance.PlayAudioClip(Clips.Sfx.Button);

    /// <summary>A popup with its two lists. <paramref name="fill"/> adds the tabs and the buttons, in canvas units.</summary>
    public abstract SocialPopup Popup(PopupContents contents, Action<SceneObject, SocialPopup> fill);

    /// <summary>Lets a click on a target run a widget's operation.</summary>
    public abstract void Bind(SceneObject target, Action click, SceneObject? face = null);

    /// <summary>Lets a click on a target flip a tick.</summary>
    public abstract void Bind(TickBox tick, Action<bool> changed);

    /// <summary>Adds the button that closes the requests popup, or the friends popup.</summary>
    public abstract void CloseButton(SceneObject panel, bool isRequests);

    /// <summary>What a list shows while it has no rows.</summary>
    protected static SceneObject EmptyNote(SceneObject parent, string text)
    {
        var note = parent.Group("Empty");
        note.Picture(Art.Ui.Glow, (0, 50), 330).Tinted(Color.White);
        note.Picture(Art.Cast.GirlFace, (0, 70), 190);
        note.Picture(Art.Icons.Envelope, (78, 0), 80).Owner.LocalRotation = -14;
        note.Paragraph(text, (0, -92), (320, 80), 25);
        return note;
    }
}
