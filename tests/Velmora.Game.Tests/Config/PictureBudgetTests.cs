/*
 * Checks that downloaded pictures cost little memory and time, whatever their size or number. Some
 * tests call Pictures.Decode directly with generated files, while others start the title with a
 * flood of promoted games and inspect the sprites kept by GameConfigs2015 and PakoInHouseAds. The
 * measure throughout is the size at which a picture is shown, multiplied by
 * Pictures.TexelsPerPixel.
 */
using Velmora.Engine.Headless;
using Velmora.Engine.Networking;
using Velmora.Game.Config;
using Velmora.Game.Config.PromotionKit;
using Velmora.Game.Scenes.Promotion;
using Velmora.StandIn;
using Velmora.StandIn.Pictures;
using Velmora.StandIn.Services;

namespace Velmora.Game.Tests.Config;

public class PictureBudgetTests
{
    /// <summary>What the flood may cost, at most, in pictures held.</summary>
    const int Budget = 50_000_000;

    /// <summary>
    /// A picture is fitted into twice its box with its proportions kept, and is never enlarged. For
    /// 2048 by 2048 in a box of 100 by 50 the limit is 200 by 100, so the height decides and 100 by
    /// 100 remain.
    /// </summary>
    [Theory]
    [InlineData(2048, 2048, 100, 50, 100, 100)]
    [InlineData(2048, 1024, 400, 400, 800, 400)]
    [InlineData(1000, 10, 50, 50, 100, 1)]
    [InlineData(120, 80, 60, 40, 120, 80)]
    [InlineData(120, 80, 400, 400, 120, 80)]
    public void A_picture_keeps_no_more_texels_than_it_is_shown_with(
        int width, int height, int boxWidth, int boxHeight, int keptWidth, int keptHeight)
    {
        foreach (var isInterlaced in new[] { false, true })
        {
            var file = PictureFlood.Plain(width, height, PictureFlood.Colour, isInterlaced);
            var picture = Pictures.Decode(file, new(boxWidth, boxHeight))!;

            Assert.Equal((keptWidth, keptHeight), (picture.Texture.Width, picture.Texture.Height));
            Assert.Equal(new Vector2(keptWidth, keptHeight), picture.Size);
            // The last four bytes are the final texel, so this fails if the decoder stops before
            // the end of the picture.
            Assert.Equal(new byte[] { 200, 100, 50, 255 }, picture.Texture.Pixels![^4..]);
        }
    }

    [Fact]
    public void A_flood_of_promoted_games_is_cut_short_and_their_pictures_kept_at_the_size_they_are_shown()
    {
        using var host = Wire.PromotionHost();
        using var game = Play.Title(host.Flooded());
        game.Click("MoreGames");
        game.Wait(1);

        var kit = PakoInHouseAds.instance!;
        // Both lists are cut at 20 games, and a picture beyond the cut must not even be requested.
        Assert.Equal((20, 20), (GameConfigs2015.MoreGameIds.Length, kit.moregamesAdData.Count));
        var asked = game.Host.Web.Sent.Select(query => query.Address.AbsolutePath);
        Assert.DoesNotContain(asked, path => path.EndsWith("flood20.jpg", StringComparison.Ordinal));

        var posters = GameConfigs2015.MoreGameImages.Values;
        AssertWithin(GameConfigs2015.mee!.PosterSize, posters);
        AssertWithin(kit.IconSize, kit.moregamesAdData.Select(record => record.sprite!));
        AssertWithin(kit.PortraitSize, [kit.bigAdDataPortrait.sprite!]);

        Sprite?[] held = [.. posters, .. kit.moregamesAdData.Select(record => record.sprite), kit.bigAdData.sprite,
            kit.bigAdDataPortrait.sprite, kit.smallAdData.sprite];
        // Counts bytes, four to a texel. A single picture of 2048 by 2048 held whole takes about
        // 16.8 million, so three of them would already break the budget.
        Assert.InRange(held.Sum(picture => picture!.Texture.Pixels!.Length), 1, Budget);
    }

    [Fact]
    public void The_title_comes_with_a_flood_of_promoted_games_while_their_pictures_are_decoded_off_its_steps()
    {
        using var host = Wire.PromotionHost();
        // Holds back the decoding until the test releases it, which makes visible whether the
        // title waits for its pictures.
        var worker = new HeldWorker();
        using var game = Play.Title(host.Flooded().With(headless => headless.Worker = worker));
        game.Click("MoreGames");
        game.Wait(1);

        Assert.Equal(SceneNames.Menu, Stage.SceneName);
        Assert.Empty(GameConfigs2015.MoreGameImages);

        // A few at a time: each round lets the next few be fetched.
        var asked = game.Host.Web.Sent.Count;
        // The limit of 100 rounds ends the loop even if new work kept arriving; the checks below
        // then fail instead of the test hanging.
        for (var round = 0; worker.Held > 0 && round < 100; round++)
        {
            // The bound on work in hand is what keeps undecoded files from piling up in memory.
            Assert.InRange(worker.Held, 1, Pictures.MostAtOnce);
            worker.FinishElsewhere();
            game.Wait(1);
        }

        Assert.InRange(game.Host.Web.Sent.Count, asked + 40, int.MaxValue);
        Assert.Equal(GameConfigs2015.MoreGameIds.Length, GameConfigs2015.MoreGameImages.Count);
        Assert.All(PakoInHouseAds.instance!.moregamesAdData, record => Assert.NotNull(record.sprite));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_large_picture_shown_small_is_read_a_band_or_a_pass_at_a_time_and_never_held_whole(bool isInterlaced)
    {
        var file = PictureFlood.Plain(PictureFlood.Side, PictureFlood.Side, PictureFlood.Colour, isInterlaced);
        // The counter covers the current thread only, which is enough because Decode is called
        // directly and returns its picture here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var picture = Pictures.Decode(file, new(100));

        Assert.Equal(200, picture!.Texture.Width);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    /// <summary>
    /// Interlacing only changes the order in which a PNG stores its texels, so both PNG files must
    /// give identical pixels. The JPEG is lossy and is held to the same size alone.
    /// </summary>
    [Fact]
    public void The_heaviest_pictures_a_server_may_send_are_kept_at_the_size_they_are_shown_and_alike_however_stored()
    {
        var shown = SpritePromotions.TilePoster;
        var files = new[] { HeavyPictures.Png(isInterlaced: false), HeavyPictures.Png(isInterlaced: true), HeavyPictures.ProgressiveJpeg() };
        var pictures = files.Select(file => Pictures.Decode(file, shown)!).ToList();

        Assert.All(files, file => Assert.InRange(file.Length, 6_000_000, 7_000_000));
        AssertWithin(shown, pictures);
        Assert.Single(pictures.Select(picture => picture.Size).Distinct());
        Assert.Equal(pictures[0].Texture.Pixels, pictures[1].Texture.Pixels);
    }

    [Fact]
    public void A_jpeg_of_more_scans_than_any_encoder_writes_is_refused_before_it_is_decoded()
    {
        using var game = Play.Title();
        (int EmptyScans, bool IsTaken)[] cases = [(Pictures.MostScans - 1, true), (Pictures.MostScans, false), (PictureBomb.Scans, false)];
        // One scan below the limit in empty scans passes and the limit itself fails, so the
        // picture's other scan data counts towards the limit as well.
        foreach (var (emptyScans, isTaken) in cases)
            Assert.Equal(isTaken, Pictures.Decode(PictureBomb.Jpeg(emptyScans), new(100), "the bomb") is not null);

        // Two of the three cases are refused, and each refusal writes one line that names the
        // source.
        Assert.Equal(2, game.Host.Log.Lines.Count(line =>
            line == $"Unreadable picture from the bomb: it has more than {Pictures.MostScans} scans, far more than any encoder writes."));
    }

    [Fact]
    public void A_picture_bomb_as_the_try_game_icon_leaves_the_title_without_its_icon()
    {
        using var host = Wire.PromotionHost();
        // The fault covers the icon folder alone, so the other promotion pictures still arrive and
        // show that one bad file spoils only itself.
        host.Faults.Set(Fault.PictureBomb, PromotionService.Path + "Icon/");
        using var game = Play.Title(host.Wire());
        game.Wait(1);

        Assert.NotEmpty(host.Requests(PromotionService.Path + "Icon/"));
        Assert.Null(GameConfigs2015.mee!.IconSprite);
        Assert.NotEmpty(GameConfigs2015.MoreGameImages);
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Unreadable picture from http", StringComparison.Ordinal)
            && line.Contains("/Icon/", StringComparison.Ordinal) && line.Contains("scans", StringComparison.Ordinal));
    }

    /// <summary>
    /// Compares each side with the box separately; the message gives the size of the picture that
    /// broke the limit.
    /// </summary>
    static void AssertWithin(Vector2 shownAt, IEnumerable<Sprite> pictures)
    {
        var box = shownAt * Pictures.TexelsPerPixel;
        Assert.All(pictures, picture => Assert.True(picture.Size.X <= box.X && picture.Size.Y <= box.Y, $"{picture.Size}"));
    }
}
