using Velmora.Engine.Networking;
using Velmora.Game.Config;
using Velmora.Game.Config.PromotionKit;
using Velmora.StandIn.Pictures;

namespace Velmora.Game.Tests.Config;

public class PictureBudgetTests
{
    /// <summary>What the flood may cost, at most, in pictures held.</summary>
    const int Budget = 50_000_000;

    [Theory]
    [InlineData(2048, 2048, 100, 50, 100, 100)]
    [InlineData(2048, 1024, 400, 400, 800, 400)]
    [InlineData(1000, 10, 50, 50, 100, 1)]
    [InlineData(120, 80, 60, 40, 120, 80)]
    [InlineData(120, 80, 400, 400, 120, 80)]
    public void A_picture_keeps_no_more_texels_than_it_is_shown_with(
        int width, int height, int boxWidth, int boxHeight, int keptWidth, int keptHeight)
    {
        var file = PictureFlood.Plain(width, height, PictureFlood.Colour);
        var picture = Pictures.Decode(file, new(boxWidth, boxHeight))!;

        Assert.Equal((keptWidth, keptHeight), (picture.Texture.Width, picture.Texture.Height));
        Assert.Equal(new Vector2(keptWidth, keptHeight), picture.Size);
        Assert.Equal(new byte[] { 200, 100, 50, 255 }, picture.Texture.Pixels![^4..]);
    }

    [Fact]
    public void A_flood_of_promoted_games_is_cut_short_and_their_pictures_kept_at_the_size_they_are_shown()
    {
        using var host = Wire.PromotionHost();
        using var game = Play.Title(host.Flooded());
        game.Click("MoreGames");
        game.Wait(1);

        var kit = PakoInHouseAds.instance!;
        Assert.Equal((20, 20), (GameConfigs2015.MoreGameIds.Length, kit.moregamesAdData.Count));
        var asked = game.Host.Web.Sent.Select(query => query.Address.AbsolutePath);
        Assert.DoesNotContain(asked, path => path.EndsWith("flood20.jpg", StringComparison.Ordinal));

        var posters = GameConfigs2015.MoreGameImages.Values;
        AssertWithin(GameConfigs2015.mee!.PosterSize, posters);
        AssertWithin(kit.IconSize, kit.moregamesAdData.Select(record => record.sprite!));
        AssertWithin(kit.PortraitSize, [kit.bigAdDataPortrait.sprite!]);

        Sprite?[] held = [.. posters, .. kit.moregamesAdData.Select(record => record.sprite), kit.bigAdData.sprite,
            kit.bigAdDataPortrait.sprite, kit.smallAdData.sprite];
        Assert.InRange(held.Sum(picture => picture!.Texture.Pixels!.Length), 1, Budget);
    }

    static void AssertWithin(Vector2 shownAt, IEnumerable<Sprite> pictures)
    {
        var box = shownAt * Pictures.TexelsPerPixel;
        Assert.All(pictures, picture => Assert.True(picture.Size.X <= box.X && picture.Size.Y <= box.Y, $"{picture.Size}"));
    }
}
