using Velmora.Game.Economy;

namespace Velmora.Game.Scenes.Economy;

/// <summary>The popup that lists the challenges, three to a row.</summary>
static class ChallengeList
{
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

    static ChallengeEntry Entry(ScrollList list, int challenge)
    {
        var (row, column) = Math.DivRem(challenge - 1, Columns);
        list.Length = (row + 1) * RowHeight + 2 * Margin;

        Pair size = (118, 130);
        Pair at = ((column - 1) * 124 - 3, -Margin - (row + 0.5f) * RowHeight);
        var button = list.Content.Pressable($"Challenge {challenge}", at, size, null);
        var card = button.Face!;
        card.Picture(Art.Ui.Card, size: size);
        card.Picture(Art.Ui.RoundPink, (0, 20), 76).Owner.Label($"{challenge}", (0, 3), 36, ButtonStyle.Accent.Text, width: 50);
        card.Picture(Art.Icons.Coin, (-24, -35), 32);

        // Beside the face, so that it is not dimmed with it.
        var padlock = button.Owner.Picture(Art.Icons.Lock, (32, 6), 46).Owner;
        return new(button, card.Label("", (-4, -35), 25, TextStyle.Ink, align: TextAlign.Left), padlock);
    }
}
