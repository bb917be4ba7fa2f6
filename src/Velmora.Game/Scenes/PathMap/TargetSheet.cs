/*
 * Builds the board that opens before a level, in two moving halves: the goal with its stars above,
 * and the boosters with the play button below. The parts that change with the level are stored in
 * the TargetBoard, while a TargetPage receives the groups that it moves. Order matters in Build:
 * BoosterRow fills hub.Slots, and the ticks made after it hang on those slots. The buttons
 * dispatch names and hold no actions here.
 */
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Map;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Social;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The path map's level-start board.</summary>
static class TargetSheet
{
    /// <summary>Canvas units to one of the page's: the screen is ten of them wide.</summary>
    const float Unit = 54;

    /// <summary>The width through which the row of boosters is seen.</summary>
    const float RowWindow = 324;

    static readonly Pair MarkPlace = (30, -28);

    public static void Build(SceneObject pages, TargetBoard hub)
    {
        var page = pages.Group("LS_TargetBoard", (0, -46)).Hidden();
        SceneObject lower = null!, upper = null!;
        // Board2 is made first, so Board1 is drawn over it where they overlap. Both callbacks must
        // have run by the time MovingPart returns, as the surfaces are used straight away.
        var board2 = page.MovingPart("Board2", 0, Unit, art => lower = art);
        var board1 = page.MovingPart("Board1", 0, Unit, art => upper = art);

        GoalBoard(upper, hub);
        lower.Picture(Art.Ui.Panel, (0, -50), (420, 340)).Owner.Add<Collider>();
        lower.Label("Select boosters", (0, 46), 25, TextStyle.Ink);
        var slots = BoosterRow(lower.Picture(Art.Ui.Inset, (0, -32), (RowWindow + 14, 116)).Owner, hub);

        // The three ticks follow the order of hub.Slots: rainbow potion, horizontal, vertical.
        pages.Add(new SelectedBoosterAnim
        {
            RightMark = Tick(hub.Slots[0]),
            RightMark_H = Tick(hub.Slots[1]),
            RightMark_V = Tick(hub.Slots[2]),
        });

        // Two nested groups for two users: TargetPage gets the outer one, and the hub the inner
        // FB_Share, so each can change its own without undoing the other's work.
        var connect = lower.Group("FbBtn", (0, -268));
        hub.FB_Share = connect.Group("FB_Share");
        hub.FB_Share.SpriteConnectButton(0, PathMapScene.SocialUnit);
        // Beside the connect button, clear of the board's rim.
        var invite = lower.Group("InviteBtn", (196, -266));
        invite.SpriteFriendsButton(0, PathMapScene.SocialUnit);

        var close = upper.CloseButton(null).Dispatched("TR_Close");
        // The new group takes the button's place and the button moves to the group's origin. Its
        // place has to be read before it is cleared, and without the clearing it would count
        // twice, since the button keeps its local place under the new parent.
        var corner = upper.Group("TrClose", close.LocalPosition.XY());
        close.SetParent(corner, keepWorldPlace: false);
        close.LocalPosition = Vector3.Zero;

        hub.LS_TargetBoard = page.Add(new TargetPage
        {
            Board1 = board1,
            Board2 = board2,
            ColorBomb = slots[0],
            Hpower = slots[1],
            Vpower = slots[2],
            PlayBtn = Play(lower.Group("PlayBtn", (0, -142))),
            Cake = Cake(lower.Group("Cake", (-186, -186))),
            FbBtn = connect,
            InviteBtn = invite,
            TrClose = corner,
        });
    }

    static void GoalBoard(SceneObject board, TargetBoard hub)
    {
        board.TurningRays((0, 195), 480);
        hub.levelno_text = board.Framed("Level", (450, 300)).Title();

        var content = board.Group("Content", (0, -135));
        var arch = LevelStartPopup.Stars(content);
        // A big star is laid on each slot of the arch in that slot's own size, so hiding it
        // uncovers the slot.
        hub.Stars = [.. arch.Select(slot => slot.Owner.Picture(Art.Rewards.StarBig, size: slot.Size).Owner)];
        hub.target_Score = LevelStartPopup.GoalBubble(content);
        content.Girl((-122, 22), 0.72f);
    }

    /// <returns>The three slots' objects.</returns>
    static SceneObject[] BoosterRow(SceneObject well, TargetBoard hub)
    {
        // The scale is chosen so that the row's travel from StartX to EndX is exactly one window
        // width. If the two were 3 apart, one unit would be 324 / 3 = 108 canvas units.
        const float RowUnit = RowWindow / (BosterPannelMove.StartX - BosterPannelMove.EndX);
        var window = well.Group("Window");
        window.ClipSize = new(RowWindow, 112);
        // The rail's offset cancels the row's StartX, so the slots are centred in the window at
        // first. The hint lies one window width to the right, and comes to the middle when the row
        // reaches EndX.
        SceneObject art = null!;
        var row = window.Group("Rail", (-BosterPannelMove.StartX * RowUnit, 0))
            .MovingPart("AllBoosterPannel", (BosterPannelMove.StartX, 0), RowUnit, drawn => art = drawn);
        row.Add<BoosterPannelCam>();

        // This order is relied on by the ticks and by TargetPage, which take the slots by number
        // as colour bomb, horizontal and vertical.
        hub.Slots =
        [
            Slot(art, x: -106, "ColorBomb", SelectedBoosterAnim.ColorBomb, "Rainbow Potion"),
            Slot(art, x: 0, "HR_Power", SelectedBoosterAnim.Horizontal, "Horizontal Power"),
            Slot(art, x: 106, "VR_Power", SelectedBoosterAnim.Vertical, "Vertical Power"),
        ];
        art.Paragraph("Tap a booster to start the level with it on the board.", (RowWindow, 0), (RowWindow - 20, 90));

        Arrow(BosterPannelMove.LeftArrow, Art.Icons.Back, x: -192);
        Arrow(BosterPannelMove.RightArrow, Art.Icons.Next, x: 192);
        // Two steps up from the button, past the named group, is the outer Slot group.
        return [.. hub.Slots.Select(slot => slot.Unlock.Parent!.Parent!)];

        void Arrow(string name, Sprite icon, float x) => well.RoundButton(icon, ButtonStyle.Neutral, (x, 0), null, 48).Named(name)
            .Owner.Add(new BosterPannelMove { AllBoosterPannel = row });
    }

    static BoosterSlot Slot(SceneObject row, float x, string name, int index, string title)
    {
        // The inner scale is the inverse of scalval, so the slot has its drawn size when its outer
        // group is scaled by scalval. At a scalval of 0.8, for instance, 1.25 * 0.8 = 1.
        var slot = row.Group("Slot", (x, 0)).Group(name, scale: 1 / TargetPage.scalval);
        var locked = slot.Picture(Art.Ui.RoundDark, size: 94).Owner;
        locked.Picture(Art.Icons.Lock, (0, 2), 60);

        var button = slot.Pressable("Plus", 0, 96, null).Dispatched("Plus");
        button.Picture(Art.Ui.RoundCream, size: 94);
        button.Picture(PreLevelSlots.Pictures[index], (0, 2), 70);
        // Lock and Unlock cover the same spot, so one of them should be hidden. The count, the
        // plus and the later tick also share MarkPlace, and the tick, largest at 44 and added
        // last, covers the other two.
        return new(name, index, title)
        {
            Lock = locked,
            Unlock = button,
            Count = button.Picture(Art.Ui.BadgePink, MarkPlace, 35).Owner.Label("", (0, 1), 21),
            PlusImg = Mark(button, Art.Icons.Plus, 36).Owner,
        };
    }

    static SceneObject Tick(BoosterSlot slot) => Mark(slot.Unlock, Art.Icons.Check, 44).Named("RightMark").Owner;

    static Image Mark(SceneObject button, Sprite icon, float size)
    {
        var disc = button.Picture(Art.Ui.RoundGreen, MarkPlace, size);
        disc.Owner.Picture(icon, (0, 1), size * 0.68f);
        return disc;
    }

    static SceneObject Play(SceneObject holder)
    {
        var play = holder.Button("Play", ButtonStyle.Go, 0, null, 250, 78, Art.Icons.Play);
        play.Face!.RunningSpark(238, 64);
        play.Dispatched("TR_Play");
        return holder;
    }

    /// <summary>It wobbles when it is poked, and that is all.</summary>
    static SceneObject Cake(SceneObject holder)
    {
        // The name sent here differs from the play button's TR_Play, so the two can be answered
        // differently.
        holder.Pressable("Cake", 0, 110, null).Dispatched("Target_Play").Picture(Art.Pieces.Treasure[0], size: 140);
        return holder;
    }
}
