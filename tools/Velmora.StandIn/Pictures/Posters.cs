/*
 * Paints the pictures of the sample games and answers requests for them as BMP files. Of looks a
 * picture up by game and shape, and on a miss Paint picks the layout for the shape. Each layout
 * starts from Ground, adds the emblem with Hero and writes its texts last, so that the words stay
 * on top. The finished bytes stay in Painted for later requests.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Velmora.Engine.Drawing;
using Velmora.Game.Scenes;
using Velmora.Game.Scenes.Kit;

namespace Velmora.StandIn.Pictures;

/// <summary>The pictures of the sample games. Each is painted once, when it is first asked for.</summary>
static class Posters
{
    /// <summary>
    /// GetOrAdd may run its factory in several requests at once, but it keeps one Lazy and hands
    /// that to them all, so simultaneous first requests still paint once.
    /// </summary>
    static readonly ConcurrentDictionary<(string, PosterShape), Lazy<byte[]>> Painted = new();

    /// <summary>The answer to a request for a picture: "not found" without a game.</summary>
    public static IResult Of(SampleGame? game, PosterShape shape) => game is null
        ? Results.NotFound()
        : Results.Bytes(Painted.GetOrAdd((game.Word, shape), _ => new(() => Paint(game, shape).ToBitmap())).Value, "image/bmp");

    static Easel Paint(SampleGame game, PosterShape shape) => shape switch
    {
        PosterShape.Portrait => Portrait(game),
        PosterShape.Landscape => Wide(game, Ground(game, 882, 582)),
        PosterShape.Tile => Wide(game, Ground(game, 456, 240)),
        PosterShape.Icon => Icon(game),
        _ => Banner(game),
    };

    static Easel Portrait(SampleGame game)
    {
        var easel = Ground(game, 502, 762);
        Hero(easel, game, new(251, 385), high: 240);
        easel.Write(game.Title, new(251, 92), 82, room: 450, Palette.Gold);
        easel.Write(game.Slogan, new(251, 166), 36, room: 430, Color.White);
        easel.Write("Play it free today", new(251, 690), 44, room: 430, Color.White);
        return easel;
    }

    /// <summary>
    /// Measures everything from the picture's size, so that one layout serves two shapes: the
    /// emblem is about 229 high in a picture 882 wide, and 119 in one 456 wide.
    /// </summary>
    static Easel Wide(SampleGame game, Easel easel)
    {
        var size = easel.Size;
        Hero(easel, game, size * new Vector2(0.22f, 0.5f), high: size.X * 0.26f);
        // The two words of a sample title stand at 0.25 and 0.51 of the height. A third would land
        // at 0.77, on the slogan.
        foreach (var (line, word) in game.Title.Split(' ').Index())
            easel.Write(word, size * new Vector2(0.7f, 0.25f + line * 0.26f), size.X * 0.14f, size.X * 0.5f, Palette.Gold);

        easel.Write(game.Slogan, size * new Vector2(0.7f, 0.78f), size.X * 0.06f, size.X * 0.52f, Color.White);
        return easel;
    }

    static Easel Icon(SampleGame game)
    {
        var easel = Ground(game, 160, 160);
        Hero(easel, game, new(80, 66), high: 96);
        easel.Write(game.Title, new(80, 138), 25, room: 144, Color.White);
        return easel;
    }

    static Easel Banner(SampleGame game)
    {
        var easel = Ground(game, 640, 100);
        Hero(easel, game, new(62, 50), high: 84);
        easel.Write(game.Title, new(340, 32), 50, room: 400, Palette.Gold);
        easel.Write(game.Slogan, new(340, 76), 30, room: 400, Color.White);
        return easel;
    }

    /// <summary>A new picture, covered by the game's backdrop.</summary>
    static Easel Ground(SampleGame game, int width, int height)
    {
        var easel = new Easel(width, height);
        // The height that keeps the backdrop's proportions at this width. Of the excess, three
        // tenths fall above the picture and seven below: a square backdrop in a 640 by 100 banner
        // loses 162 above and 378 below.
        var high = width * game.Backdrop.Size.Y / game.Backdrop.Size.X;

        // The scenery is in a backdrop's upper half.
        easel.Draw(game.Backdrop, new(width / 2f, height / 2f + (high - height) * 0.2f), high);
        return easel;
    }

    /// <summary>The game's emblem before rays, in a ring of its trinkets.</summary>
    static void Hero(Easel easel, SampleGame game, Vector2 centre, float high)
    {
        const int Trinkets = 6;
        easel.Draw(Art.Ui.Rays, centre, high * 2.6f, Palette.Gold.WithAlpha(0.8f));
        for (var i = 0; i < Trinkets; i++)
        {
            // The trinkets stand 60 degrees apart, and the 0.3 turns the whole ring by 18 degrees.
            var (sin, cos) = MathF.SinCos((i + 0.3f) * MathF.Tau / Trinkets);
            easel.Draw(game.Trinket, centre + new Vector2(cos, sin) * high * 0.7f, high * (i % 2 == 0 ? 0.27f : 0.2f));
        }

        easel.Draw(game.Hero, centre, high);
    }
}
