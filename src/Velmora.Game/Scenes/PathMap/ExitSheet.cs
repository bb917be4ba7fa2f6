/*
 * Builds the question whether to leave, with an invite and a "Not now" button on the same canvas,
 * and gives them to an ExitPage on the root. Clicks leave under dispatch names.
 */
using Velmora.Game.Scenes.Startup;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The persistent exit page, over the social popups.</summary>
static class ExitSheet
{
    public static void Build(SceneObject root)
    {
        var canvas = root.AsCanvas(Depths.Social + 2);
        var page = canvas.Group("Question");
        page.Tint(0.75f);
        var sheet = page.Group("Sheet").Framed("Leaving?", TitlePopups.ExitSize).Add<SwingOnEnable>().Owner;
        var (exit, stay) = TitlePopups.ExitQuestion(sheet);
        exit.Dispatched("ExtiYes");
        stay.Dispatched("ExitNo");

        // Both buttons are children of the canvas, not of the question, so hiding the question
        // leaves them standing.
        root.Add(new ExitPage
        {
            newExitBG = page,
            InviteBtn = canvas.Button("Invite", ButtonStyle.Go, (100, -276), null, 206, 68, Art.Icons.Invite)
                .Dispatched("Exit_Invite"),
            Close = canvas.Button("Not now", ButtonStyle.Plain, (0, -392), null, 200, 54).Dispatched("InviteClose"),
        });
    }
}
