/*
 * Compares a piece's skin with the goal icons and sends one dummy object, dressed in the piece's
 * picture, on its way. In a rescue level the dummy goes through Feed, which also raises the
 * animal's health; otherwise it flies to a matching icon that is still wanted. Launch needs the
 * piece's object to be present, because skin, sprite and position are read from it.
 */
using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals.Characters;

namespace Velmora.Game.Boards;

/// <summary>Sends the picture of a destroyed piece to the goal that wants it, or to the animal of a rescue level.</summary>
static class GoalFlights
{
    const float Depth = -10;
    const int FullHealth = 100;

    /// <summary>The three pieces of a line leave for the animal one after another.</summary>
    const int Staggered = 3;
    const float Stagger = 0.12f;
    const float SwellTime = 0.2f, FeedTime = 0.5f, Swell = 1.75f;

    /// <summary>Where the animal's mouth is, from its feet.</summary>
    static readonly Vector2 Mouth = new(0, 3.5f);

    static GameManager gm => DravUtils.gm;

    public static void Launch(GamePiece piece)
    {
        var copy = gm.NextDummy();
        if (piece.thisPiece is not { Template: { } skin } shown) return;

        foreach (var icon in DravUtils.wc.TargetRef)
        {
            if (icon.Template != skin && icon.Name != skin.Name) continue;
            if (DremoLevelParserXML.isanimalRescueGame) Feed(Dress(copy, shown));
            else if (IsWanted(icon)) PerabolicPath.FollowTarget(Dress(copy, shown), MovePath.Perabolic, icon.Position, 0);
        }
    }

    /// <summary>
    /// An icon without a text, or with one that is no number, counts as not wanted.
    /// </summary>
    static bool IsWanted(SceneObject icon) => int.TryParse(icon.Parent?.GetInChildren<Text>()?.Value, out var left) && left > 0;

    static SceneObject Dress(SceneObject copy, SceneObject original)
    {
        copy.StopTweens();
        copy.GetInChildren<SpriteRenderer>()!.Sprite = original.GetInChildren<SpriteRenderer>()!.Sprite;
        (copy.Name, copy.Position) = (original.Template!.Name, original.Position.WithZ(Depth));
        copy.LocalScale = gm.board[0, 0].defaultScale;
        return copy;
    }

    static void Feed(SceneObject copy)
    {
        var animal = FeedAnimController.Instance;
        // Gives 0.2, 0.32 or 0.44 seconds for a remainder of 0, 1 or 2, so the flight starts only
        // once the swelling is over.
        var countDelay = SwellTime + gm._DummyCount % Staggered * Stagger;
        copy.ScaleTo(copy.LocalScale * Swell, SwellTime, Ease.OutCubic);
        copy.MoveTo((animal?.Owner ?? gm.FoxThings).Position.XY() + Mouth, FeedTime, Ease.Linear, countDelay);
        copy.ScaleTo(Vector3.Zero, FeedTime, Ease.InCubic, countDelay);
        animal?.PlayAnim(FeedStates.Eat);

        gm.FoxHealth = Math.Min(gm.FoxHealth + 1, FullHealth);
        // The cast keeps the fraction: a health of 37 gives 0.37, where integer division would
        // give 0.
        gm.FoxHealthProgress.LocalScale = new((float)gm.FoxHealth / FullHealth, 1, 1);
        gm.Fox_txt_health.Value = $"{gm.FoxHealth}%";
        if (gm.FoxHealth < FullHealth) return;

        Log.Debug("fox rescued");
        animal?.PlayAnim(FeedStates.SadLoop);
        // From here on Launch takes its other branch, so further pieces no longer feed the animal.
        DremoLevelParserXML.isanimalRescueGame = false;
    }
}
