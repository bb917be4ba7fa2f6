/*
 * Types into a text field and reads back what is drawn, not what the field stores. Open builds a
 * field with a label and clicks it, Type sends characters and steps the run, and Shown turns the
 * drawn quads into rows of letters. That works because Letter gives each glyph a texture named
 * after its character.
 */
using Velmora.Engine.Widgets;

namespace Velmora.Engine.Tests.Widgets;

public class InputFieldTests
{
    /// <summary>
    /// Ten letters of 10 fit into a row of 102 and eleven do not, which decides where the expected
    /// rows break.
    /// </summary>
    const float Width = 102, LineHeight = 10;

    /// <summary>Letters ten wide and ten tall; the space is wider than the caret's bar, as in the game's own font.</summary>
    static readonly Font Font = new(size: 10, LineHeight, capHeight: 7,
        [Letter('a', 10), Letter('Z', 10), Letter('?', 10), Letter('|', 11.5f), new(' ', 13.5f, default, null, null)]);

    readonly Sandbox box = new(scene => Canvas.MakeOverlay(scene.Root("Canvas"), depth: 0));
    readonly DrawList list = new();
    InputField field = null!;

    /// <summary>Rows from the top, as drawn: letters that give way are not drawn, and a blank draws nothing.</summary>
    [Theory]
    [InlineData(1, "aaaaaaaaaaaaZ", "aaaaaaaaaZ")]
    [InlineData(2, "aaaaaaaaaaaaaaaaaaaaaaaaZ", "aaaaaaaaaa/aaaaZ")]
    [InlineData(2, "aaaaa aaaaaaaaaaaaaaaa Z", "aaaaaaaaaa/aaaaaaZ")]
    [InlineData(3, "aa a", "aaa")]
    public void A_long_text_keeps_its_size_and_shows_its_end(int rows, string typed, string shown)
    {
        Open(rows);
        // The return ends the entry, so no caret is left among the letters. In the second case 25
        // letters break into rows of 10, 10 and 5, and only the last two rows are shown.
        Type(typed + "\r");

        Assert.Equal(shown, Shown());
        var field = this.field.Owner;
        var camera = Camera.Showing(field)!;
        // The height of a line in screen pixels, measured through the camera, so that the checks
        // hold at whatever scale the canvas is drawn.
        var letterHeight = camera.WorldToScreen(field.ToWorld(new(0, LineHeight, 0))).Y - camera.WorldToScreen(field.Position).Y;
        // Turns the field's size from its own units into pixels; a letter is 10 units tall.
        var area = Rect.Around(camera.WorldToScreen(field.Position), new Vector2(Width, rows * LineHeight + 5) * letterHeight / 10);
        Assert.All(Quads(), quad => Assert.True(
            MathF.Abs(quad.Box.Size.Y - letterHeight) < 0.01f && area.Contains(quad.Box.Min) && area.Contains(quad.Box.Max)));
    }

    [Fact]
    public void The_caret_blinks_without_moving_the_text()
    {
        Open(rows: 2);
        // Leaves 9 letters in the second row. The bar fits after them, 90 + 11.5 = 101.5 of 102,
        // but a space in its place would not, with 103.5, and could make the text wrap anew.
        Type(new string('a', 19));

        var seen = Enumerable.Range(0, 61).Select(_ =>
        {
            box.Step();
            return Shown();
        });
        // Over 61 steps only these two pictures may occur, and both must: a shifted or rewrapped
        // text would add a third.
        Assert.Equal(["aaaaaaaaaa/aaaaaaaaa", "aaaaaaaaaa/aaaaaaaaa|"], seen.Distinct().Order());
    }

    void Open(int rows)
    {
        var obj = new SceneObject("field", Stage.Find("Canvas"));
        obj.Add(new Collider { Size = new(Width, rows * LineHeight + 5) });
        var label = new SceneObject("label", obj).Add(new Text
        {
            Font = Font, FontSize = 10, Wrap = true, MaxSize = new(Width, rows * LineHeight + 5),
        });
        field = obj.Add(new InputField { Label = label, MaxLength = 100 });
        // The field lies in the middle of the screen, and this click gives it the focus that
        // typing needs.
        box.Run.Input.Press(Screen.Size / 2);
        box.Run.Input.Release(Screen.Size / 2);
        box.Step(3);
    }

    void Type(string text)
    {
        foreach (var character in text) box.Run.Input.Type(character);
        // Allows a step for each character and one more.
        box.Step(text.Length + 1);
    }

    /// <summary>
    /// Quads whose lower edges round to the same pixel form a row. Screen y grows upwards, so the
    /// highest comes first.
    /// </summary>
    string Shown() => string.Join('/', Quads().GroupBy(quad => MathF.Round(quad.Box.Min.Y)).OrderByDescending(row => row.Key)
        .Select(row => string.Concat(row.OrderBy(quad => quad.Box.Min.X).Select(quad => quad.Letter))));

    List<(char Letter, Rect Box)> Quads()
    {
        box.Run.Draw(list);
        var vertices = list.Vertices.ToArray();
        // Only glyph textures have names of one letter, which filters out other batches. Each quad
        // owns four vertices in a row, so quad 3 has 12 to 15, and its box spans their smallest
        // and largest corners.
        return
        [
            .. list.Batches.ToArray().Where(batch => batch.Texture is { Name.Length: 1 }).SelectMany(batch =>
                Enumerable.Range(batch.FirstQuad, batch.QuadCount).Select(quad => vertices[(4 * quad)..(4 * quad + 4)])
                    .Select(corners => (batch.Texture!.Name[0], new Rect(
                        corners.Select(corner => corner.Position).Aggregate(Vector2.Min),
                        corners.Select(corner => corner.Position).Aggregate(Vector2.Max))))),
        ];
    }

    static Glyph Letter(char character, float advance)
    {
        // The picture is 2 narrower than the advance, which leaves a gap between neighbours, and
        // as tall as the line, which the height check relies on.
        var layer = Sprite.Of(new Texture($"{character}", (int)advance, (int)LineHeight)) with { Size = new(advance - 2, LineHeight) };
        return new(character, advance, Vector2.Zero, layer, layer);
    }
}
