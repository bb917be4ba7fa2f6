using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;
using Velmora.Game.Economy;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A present of coins, opened by a match beside it. Only the first try at a new level holds one.</summary>
public sealed class GiftPiece : PieceKindBase
{
    public const int Coins = 50;

    static bool IsFirstTry
    {
        get
        {
            var level = DremoLevelParserXML.currentLevel;
            return level >= Preferences.GetInt(StoreManager.levelsUnlockedStr) && gameConfigs.FailuresOf(level) == 0;
        }
    }

    public override void onPieceCreated(GamePiece gp)
    {
        if (!IsFirstTry) gp.resetMe(gm.KindOf(PieceKind.Normal), Dice.Range(0, gm.NumOfActiveType));
    }

    public override void onPieceDestroyed(GamePiece gp)
    {
        Cue.Play(InGameSounds.Gift, animType.GIFT, gp.master);
        StoreManager.AddCoins(Coins, showToast: false);
    }
}
