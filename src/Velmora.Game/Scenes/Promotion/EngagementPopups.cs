/*
 * Builds the popups for rating, adverts and a free game on a canvas. Engagement is the shared
 * frame: it makes the titled panel, lets the caller's fill step furnish it and wire the popup's
 * buttons, then adds the cross that closes it. Rate, RemoveAds and FreeGame each supply such a
 * fill step and return nothing. The letter form and the share sheet are built through the same
 * frame.
 */
using Velmora.Game.Config.Engagement;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Startup;

namespace Velmora.Game.Scenes.Promotion;

/// <summary>The popups that ask for a rating, tell of adverts and show a free game.</summary>
static class EngagementPopups
{
    /// <summary>A framed popup whose cross is its close button.</summary>
    public static void Engagement<T>(this SceneObject canvas, string title, Pair size, Action<SceneObject, T> fill)
        where T : EngagementPopup<T>, new() =>
        canvas.Popup<T>(title, size, (panel, popup) =>
        {
            // The cross is made after the content, so popup.CloseButton is not yet set while fill
            // runs; a fill step must not use it.
            fill(panel, popup);
            popup.CloseButton = panel.CloseButton(popup.Close);
        });

    public static void Rate(SceneObject canvas) =>
        canvas.Engagement<RatePopup>("Rate Velmora", (440, 560), (panel, popup) =>
        {
            // The window is centred at 100 and 240 high, so its lower edge lies at -20 on the
            // panel. Pictures added to it are placed from its own centre, not from the panel's.
            var window = TitlePopups.Window(panel, at: (0, 100), (356, 240));
            window.TurningRays(0, 380);
            window.Picture(Art.Cast.GirlHappy, (0, -6), 216);
            window.Pet(PetKind.Cat, (-112, -108), 0.66f);
            window.Pet(PetKind.Bunny, (112, -108), 0.66f);
            // The square of place bends the row into a smile. From the middle outwards the stars
            // lie at -36, -32 and -20 and measure 76, 69 and 62. They belong to the panel, since
            // they straddle the window's lower edge.
            for (var place = -2; place <= 2; place++)
                panel.Picture(Art.Rewards.StarBig, (place * 68, -36 + 4 * place * place), 76 - 7 * Math.Abs(place))
                    .Owner.Pulsing();

            panel.Label("Enjoying the brew?", (0, -94), 28, TextStyle.Ink);
            popup.HelpText = panel.Paragraph("", (0, -136), (350, 48));
            panel.Button("Rate now", ButtonStyle.Go, (0, -202), popup.RateNow, width: 270, icon: Art.Icons.Rate);
        });

    public static void RemoveAds(SceneObject canvas) =>
        canvas.Engagement<RemoveAdsPopup>("No Adverts?", (440, 510), (panel, popup) =>
        {
            var prize = panel.Showcase((0, 92));
            // The mark is a child of the pink disc, so it is placed from the disc's centre and
            // moves with it.
            prize.Picture(Art.Ui.RoundPink, (50, 0), 140).Owner.Picture(Art.Icons.NoAds, (0, 3), 96);
            // The mascot joins the showcase's parent, so its place counts from there and not from
            // the prize.
            prize.Parent!.Mascot((-92, -88), scale: 0.7f, driven: false);
            panel.Paragraph("A Velmora without adverts is still brewing. Until then, they keep the cauldron warm.",
                (0, -66), (340, 92));
            panel.Button("Got it", ButtonStyle.Go, (0, -166), popup.Purchase);
        });

    public static void FreeGame(SceneObject canvas) =>
        canvas.Engagement<DownloadFreeGame>("Free Game", (450, 510), (panel, popup) =>
        {
            popup.GameImage = panel.GamePoster((0, 88), width: 370);
            panel.Rosette("Free", (-160, -8));
            panel.Paragraph("Fresh from our oven! Have a taste of another of our games.", (0, -76), (340, 70));
            // The spark's pill is 268 wide against the button's 280, which keeps its path 6 units
            // inside each end.
            panel.Button("Download", ButtonStyle.Go, (0, -164), popup.Download, 280, icon: Art.Icons.Down)
                .Face!.RunningSpark(268, 53);
        });
}
