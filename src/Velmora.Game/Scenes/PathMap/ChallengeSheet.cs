using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Economy;
using static Velmora.Game.Scenes.PathMap.PathMapScene;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The path map's panel of challenges, three to a row.</summary>
static class ChallengeSheet
{
    const int MostChallenges = 20, Columns = 3;

    /// <summary>Seven rows of this height just fill the window and the camera's travel.</summary>
    const float RowHeight = 153;

    public static SceneObject Build(SceneObject pages)
    {
        var sheet = pages.Group("ChallengeMode").Hidden().Framed("Challenges", ChallengeList.Size);
        ChallengeList.Heading(sheet);
        var window = sheet.Picture(Art.Ui.Inset, (0, -56), (404, 530)).Owner.Group("Window", z: -1);
        window.ClipSize = new(394, 518);

        // The strip moves against the drag, as a camera would; seen upside down, it follows the pointer.
        var units = window.Group("Units");
        units.LocalScale = new(Unit, -Unit, 1);
        var strip = units.Group("Strip").Add<ChallengeModeCam>();
        Vector2 start = new(ChallengeModeCam.RestX, strip.MaxVal);
        strip.Owner.LocalPosition = start.WithZ(0);
        var nodes = strip.Owner.Group("Nodes", -start);
        nodes.LocalScale = Vector3.One / units.LocalScale;

        for (var index = 0; index < Math.Min(MostChallenges, LevelsController.TotalChallengeLevels); index++)
            PathNodes.Challenge(nodes, ((index % Columns - 1) * 124, 194 - index / Columns * RowHeight));

        sheet.CloseButton(null).Dispatched("ChallengeClose");
        return sheet;
    }
}
