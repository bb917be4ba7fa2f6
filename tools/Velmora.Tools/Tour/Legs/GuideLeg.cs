using Velmora.Game.Tutorial;

namespace Velmora.Tools.Tour.Legs;

/// <summary>
/// Every step of the first-levels guide, and the first card, which teaches what the guided move makes, followed as a new
/// player would; and the rules tour on the map.
/// </summary>
sealed class GuideLeg() : Leg("guide")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        foreach (var level in (int[])[1, 2, 3, 4, 5, 6, 7, 10, 16, 18, 21, 27, 33, 43, 72]) Follow(level);
        RulesTour();
    }

    void Follow(int level)
    {
        using var game = Play.LevelWithHelp(level, Setup);
        for (var (step, cards) = (1, 0); game.UntilHelp(); game.AnswerHelp())
        {
            var name = ButtonsHandler.mee!.Shown is not null ? $"{step++}" : cards++ == 0 ? "card" : null;
            if (name is null) continue;
            game.Wait(0.9f);
            Shot($"level{level:00}-{name}");
        }
    }

    void RulesTour()
    {
        using var game = Setup.Screens == ScreenSet.Canvas ? Play.Map(Setup) : Play.PathMap(Setup);
        game.OpenRulesTour();
        game.Wait(0.8f);
        Shot("rules-first");
        for (var turned = 0; turned < 11; turned++) game.Click("Continue");
        game.Wait(1.5f);
        Shot("rules-later");
    }
}
