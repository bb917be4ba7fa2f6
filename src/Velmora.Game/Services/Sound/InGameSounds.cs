/*
 * Numbers the game scene's clips from 0 in the order written, so BG is 0 and BombSoundFX is 10;
 * inserting a member shifts all those after it.
 */
namespace Velmora.Game.Services.Sound;

/// <summary>The entries of the game scene's clip table.</summary>
public enum InGameSounds
{
    BG, Button, Loading, Popup, Switch, Drop, MatchSound, SpecialMatch, WrongMove, HorizontalVerticalPower,
    BombSoundFX, MatchFive, MatchSix, Rock, Shaded, Frozen, Lock, ConvertSpecial, Treasure, Combo,
    Hint, ShowHintTransition, BoomEffect, GamePlayStar, LevelComplete, LevelCompleteStar, LevelFail, SwitchDrop,
    ChocolateGrow, FindCandy, Gift, PanelMove, SurpriseEnemy, SurpriseCoins, ColorBlockerBlast, PowerMergeSound,
    FivePowerSpark, FiveBlast,
}
