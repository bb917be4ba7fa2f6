using Velmora.Tools.Tour.Legs;

namespace Velmora.Tools.Tour;

/// <summary>The legs of the tour. A new screen gets a shot in the leg of its area, or a leg of its own here.</summary>
static class Itinerary
{
    public static Leg[] Legs() =>
    [
        new StartupLeg(),
        new TitleLeg(),
        new MapLeg(),
        new SpriteTitleLeg(),
        new PathMapLeg(),
        new PathServicesLeg(),
        new BoardLeg(),
        new LevelLeg(),
        new PlayLeg(),
        new EndScreensLeg(),
        new SpriteEndLeg(),
        new CastLeg(),
        new PiecesLeg(),
        new HelpCardsLeg(),
        new GuideLeg(),
        new NativeLeg(),
        new AdvertLeg(),
        new PromotionLeg(),
        new SocialLeg(),
        new ShopLeg(),
        new BoosterLeg(),
        new WindowLeg(),
    ];
}
