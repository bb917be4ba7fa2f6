using Velmora.Game.Config;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;

namespace Velmora.Game.Boards.Levels;

/// <summary>The persistent level reader: it owns the level file, and the chosen level that all screens share.</summary>
public sealed partial class DremoLevelParserXML : Component
{
    const string MessageLine = "messageTxt";
    const float MessageTime = 4;

    static readonly PerRun<State> state = new(() => new());

    public static DremoLevelParserXML? mee => Singleton<DremoLevelParserXML>.Current;

    /// <summary>The level to open or play: from 1 for normal levels, from 1000 for challenges.</summary>
    public static ref int currentLevel => ref state.Value.CurrentLevel;

    public static LevelVO currentLevelVo => state.Value.Record;

    /// <summary>Whether guided levels may show their help.</summary>
    public static ref bool Dummies_ShowHelp => ref state.Value.ShowHelp;

    public static ref bool isanimalRescueGame => ref state.Value.IsAnimalRescue;

    /// <summary>The level file in use.</summary>
    public static ref LevelFile? xmlDoc => ref state.Value.File;

    public static bool GameIsReadyToplay => xmlDoc is not null;

    /// <summary>
    /// Resets <see cref="currentLevelVo"/>, reads a level into it and returns its <see cref="LevelContents.Cells"/>.
    /// Null when the level cannot be played; the player has then been told why.
    /// </summary>
    public static List<int>[]? getMyBoardColumnsData(int levelNumber)
    {
        isanimalRescueGame = false;
        if (ReadOrRefuse(levelNumber) is not { } level) return null;

        if (level.Warning is { } warning) Log.Debug(warning);
        isanimalRescueGame = level.IsAnimalRescue;
        WinningConditions.BGIndex = level.Background;
        HelpAfterFailures(levelNumber);
        return level.Cells;
    }

    /// <summary>Shows a line for a few seconds, in a scene that has a message line.</summary>
    public static void showMessage(string message)
    {
        Log.Debug(message);
        if (!SetMessageLine(message) || mee is not { } reader) return;

        reader.CancelInvoke(hidemsg);
        reader.Invoke(hidemsg, MessageTime);
    }

    static void hidemsg() => SetMessageLine("");

    static bool SetMessageLine(string message)
    {
        if (Stage.Find(MessageLine)?.Get<Text>() is not { } line) return false;

        line.Value = message;
        return true;
    }

    static LevelContents? ReadOrRefuse(int levelNumber)
    {
        try
        {
            return xmlDoc?.Read(levelNumber, currentLevelVo);
        }
        catch (LevelFileException refusal)
        {
            // The fault is for the log; the player is told in the game's own words.
            currentLevelVo.Reset();
            Log.Warning(refusal.Message);
            Toast.Show("This level cannot be opened. Please try again later.");
            return null;
        }
    }

    static void HelpAfterFailures(int levelNumber)
    {
        if (LevelsController.IsChallengeMode) return;
        if (LevelVO.USER_MOTIVATION_CODE.Length < 2 || LevelVO.USER_MOTI_pFall is "") return;
        if (gameConfigs.FailuresOf(levelNumber) < LevelVO.USER_MOTI_LEVELFCOUNT) return;

        Log.Debug($"Pls Add here USER_MOTI_PFALL={LevelVO.USER_MOTI_pFall}");
        FallEntry.Parse(LevelVO.USER_MOTI_pFall).ApplyTo(currentLevelVo);
    }

    sealed class State
    {
        public readonly LevelVO Record = new();
        public int CurrentLevel;
        public bool ShowHelp = true;
        public bool IsAnimalRescue;
        public LevelFile? File;
    }
}
