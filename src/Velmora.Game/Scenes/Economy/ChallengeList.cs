/*
 * Builds the challenge popup, with a heading above a scrolling list. The entries are not made
 * here: the popup receives a factory, ChallengeLevelPrefab, and each call to it adds one card to
 * the list and returns the parts that the popup needs to update.
 */
using Velmora.Game.Economy;

namespace Velmora.Game.Scenes.Economy;

/// <summary>The popup that lists the challenges, three to a row.</summary>
static class ChallengeList
{
    /// <summary>
    /// Entry's x formula centres three columns with column - 1, so a change here needs a new offset
    /// there.
    /// </summary>
    const int Columns = 3;
    const float RowHeight = 136;
    const float Margin = 6;

    public static readonly Pair Size = (480, 740);

    public static void Build(SceneObject canvas) =>
        canvas.Popup<ChallengeModePanel>("Challenges", Size, (panel, popup) =>
        {
            Heading(panel);

            var list = popup.ScrollPanel = panel.ScrollList("ChallengeList", (0, -56), (404, 530));
            popup.ChallengeLevelPrefab = challenge => Entry(list, challenge);
            panel.CloseButton(popup.Close);
        });

    public static void Heading(SceneObject panel)
    {
        panel.Picture(Art.Ui.Glow, (-140, 262), 150).Tinted(Palette.Gold);
        panel.Picture(Art.Icons.Trophy, (-140, 262), 92);
        panel.Paragraph("Win a challenge to earn coins and open the next!", (46, 262), (270, 80));
    }

    /// <summary>
    /// Challenges count from 1. Challenge 5 gives row 1, column 1, so its card lies at (-3, -210).
    /// </summary>
    static ChallengeEntry Entry(ScrollList list, int challenge)
    {
        var (row, column) = Math.DivRem(challenge - 1, Columns);
        // Each call overwrites the length with what its own row needs, 284 for challenge 5. Create
        // the entries in ascending order, or the list ends up too short.
        list.Length = (row + 1) * RowHeight + 2 * Margin;

        Pair size = (118, 130);
        Pair at = ((column - 1) * 124 - 3, -Margin - (row + 0.5f) * RowHeight);
        // No click handler yet; the button goes out in the ChallengeEntry.
        var button = list.Content.Pressable($"Challenge {challenge}", at, size, null);
        var card = button.Face!;
        card.Picture(Art.Ui.Card, size: size);
        Medal(card.Group("Medal", (0, 22)), challenge);
        card.Picture(Art.Ui.Inset, (0, -46), (94, 30));
        card.Picture(Art.Icons.Coin, (-27, -46), 30);

        // Beside the face, so that it is not dimmed with it.
        var padlock = button.Owner.Picture(Art.Icons.Lock, (32, 6), 46).Owner;
        return new(button, card.Label("", (-8, -45), 23, TextStyle.Ink, align: TextAlign.Left), padlock);
    }

    /// <summary>A pink medal on a gold rim, with two ribbon tails that show beneath it.</summary>
    static void Medal(SceneObject medal, int challenge)
    {
        medal.Picture(Art.Rewards.MedalRibbon, (0, -26), (60, 52));
        medal.Picture(Art.Ui.RoundGold, size: 74);
        medal.Picture(Art.Ui.RoundPink, (0, 1), 60).Owner.Label($"{challenge}", (0, 3), 32, ButtonStyle.Accent.Text, width: 44);
        medal.Picture(Art.Ui.Sparkle, (-22, 20), 22);
    }
}
