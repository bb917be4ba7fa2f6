using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend;

namespace Velmora.Driver;

public static partial class Play
{
    /// <summary>A level of the level file, begun as the level-start popup begins it, at the moment when it takes input.</summary>
    /// <param name="before">Runs after the level was read, just before the game scene loads.</param>
    public static GameDriver Level(int number, Setup? setup = null, Action? before = null)
    {
        var game = LevelOpening(number, setup, before);
        game.UntilSettled();
        return game;
    }

    /// <summary>As <see cref="Level"/>, but at the first step of the scene, before the goals or any help are shown.</summary>
    public static GameDriver LevelOpening(int number, Setup? setup = null, Action? before = null) =>
        Scene(SceneNames.InGame, setup, () =>
        {
            ChooseLevel(number);
            before?.Invoke();
        });

    /// <summary>As <see cref="LevelOpening"/>, for a player who is shown the level's cards and guide.</summary>
    public static GameDriver LevelWithHelp(int number, Setup? setup = null, Action? before = null) =>
        LevelOpening(number, (setup ?? new()) with { ShowsHelp = true }, SETTINGUTILS.GetSaved_HintStatus + before);

    /// <summary>
    /// A level drawn in text, at its first settle. Rows run from the top and are parted by '/'. R, Y, B, G, O and P are the
    /// colours, '.' is a piece that makes no line, and '?' a random one. Cell (0, 0) is the bottom left.
    /// </summary>
    public static GameDriver Board(string rows, BoardOptions? options = null)
    {
        var game = BoardOpening(rows, options);
        game.UntilSettled();
        return game;
    }

    /// <summary>As <see cref="Board"/>, but at the first step of the scene.</summary>
    public static GameDriver BoardOpening(string rows, BoardOptions? options = null)
    {
        options ??= new();
        var setup = options.Setup.WithLevelFile(BoardFixture.LevelFile(rows, options));
        var game = LevelOpening(options.Number, setup with { TuneBoard = Tune }, options.Before);
        if (!options.Shuffles) game.Stepped += CallOffShuffle;
        return game;

        void Tune(GameManager gm)
        {
            const float never = 1_000_000;
            if (!options.Shuffles) gm.noMoreMoveResetTime = never;
            gm.Owner.Add(new BoardFixture(rows));
            options.Tune?.Invoke(gm);
        }
    }

    /// <summary>Reads a level for the game scene to play.</summary>
    public static void ChooseLevel(int number)
    {
        if (!TryChooseLevel(number)) throw new PlayException($"Level {number} was refused.");
    }

    internal static bool TryChooseLevel(int number)
    {
        DremoLevelParserXML.currentLevel = number;
        LevelsController.IsChallengeMode = number >= LevelFile.FirstChallengeLevel;
        TargetPopup.Resettarget();
        if (DremoLevelParserXML.getMyBoardColumnsData(number) is not { } cells) return false;

        TargetPopup.PregameValues = cells;
        return true;
    }

    static void CallOffShuffle()
    {
        if (GameManager.Existing is { isCheckingPossibleMoves: true } gm)
            gm.isCheckingPossibleMoves = Game.Boards.Board.IsShuffling = false;
    }
}
