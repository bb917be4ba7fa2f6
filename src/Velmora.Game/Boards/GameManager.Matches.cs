using Velmora.Game.Goals;

namespace Velmora.Game.Boards;

// The match scan, and scoring.
public sealed partial class GameManager
{
    const int PointsPerUnit = 10;

    /// <summary>The score bar's stars that are still to be lit.</summary>
    bool starOne = true, starTwo = true, starThree = true;

    /// <summary>Offers the runs around a centre to a kind. If it claims them, they are scored and destroyed.</summary>
    public bool validateMatch(int checkNum, int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        var kind = pieceTypes[checkNum];
        if (!kind.matchConditions(xPos, yPos, linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR)) return false;

        AudioClipManager.Instance.Play(InGameSounds.MatchSound);
        increaseCombo();
        increaseScore(kind.scorePerCube, xPos, yPos);

        List<Board>[] runs = [linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR];
        var crossing = runs.Count(run => run.Count >= Board.RunForLine) > 1;
        foreach (var run in runs)
        {
            // The pieces of a bigger match get a moment to gather on the special that they made.
            var bigger = run.Count > Board.RunForLine || (run.Count == Board.RunForLine && crossing);
            var delayed = bigger && gameState == GameState.GameActive;
            foreach (var cell in run) DestroyMatched(cell, kind.scorePerCube, delayed);
        }

        return true;
    }

    public void increaseScore(int num, int[] arrayRef) => increaseScore(num, arrayRef[0], arrayRef[1]);

    /// <summary>Adds ten times <paramref name="num"/> to the score, shows it on a cell, and advances the score bar.</summary>
    public void increaseScore(int num, int x, int y)
    {
        var points = DravRelay.onScoreIssue(num) * PointsPerUnit;
        score += points;
        if (points > 0 && DravUtils.vm.displayScoreHUD) board[x, y].scoreHUD?.display(points);

        var fill = score == 0 ? 0 : Math.Clamp((float)score / Level.starsScoreNumber, 0, 1);
        GameProgressBar.Instance.ProgressBarImage.FillAmount = fill;
        if (fill >= 0.4f) LightStar(0, ref starOne);
        if (fill >= 0.5f) LightStar(1, ref starTwo);
        if (fill >= 1) LightStar(2, ref starThree);
    }

    /// <summary>The cell is examined again in half a second.</summary>
    public void MakeitActive(int xPos, int yPos) => Invoke(() => board[xPos, yPos].isActive = true, 0.5f);

    static void LightStar(int index, ref bool isDark)
    {
        if (isDark) GameProgressBar.Instance.ShowStar(index);
        isDark = false;
    }

    void increaseCombo()
    {
        maxCombo = Math.Max(maxCombo, ++currentCombo);
        DravRelay.onCombo();
    }

    /// <summary>
    /// Later kinds look first, so that a special claims its shape before the plain kind takes three pieces of it.
    /// </summary>
    void boardChecker()
    {
        if (!Cells.Any(static cell => cell.isActive)) return;
        for (var kind = pieceTypes.Length - 1; kind >= 0; kind--)
        {
            foreach (var cell in Cells)
            {
                var claimed = cell is { isActive: true, isFilled: true, isFalling: false }
                    && pieceTypes[kind].checkPattern(cell.X, cell.Y, kind);
                if (claimed || kind == 0) cell.isActive = false;
            }
        }
    }

    void DestroyMatched(Board cell, int num, bool delayed)
    {
        if (delayed)
        {
            (cell.isActive, cell.isBeingDelayed) = (false, true);
            destroyInTime(cell, timeValidateMatch, num);
            return;
        }

        splashFromHere(cell.arrayRef);
        cell.destroyBox();
        increaseScore(num, cell.arrayRef);
    }
}
