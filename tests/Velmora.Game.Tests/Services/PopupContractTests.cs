using Velmora.Game.Boards;
using Velmora.Game.Config.Engagement;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;
using Velmora.Game.Screens;
using Velmora.Game.Social.Scores;
using Velmora.StandIn;

namespace Velmora.Game.Tests.Services;

/// <summary>What every popup promises, found by its type, so that a new one is held to it from its first build.</summary>
public sealed class PopupContractTests : IDisposable
{
    const float BackKeyRest = 0.5f;

    /// <summary>Every service named, so that each scene builds all the popups that it can.</summary>
    readonly StandInHost services = StandInHost.StartAll();

    static readonly Type[] PopupTypes =
        [.. typeof(Popup).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract)];

    static readonly string[] Scenes =
        [.. typeof(SceneNames).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)];

    /// <summary>
    /// How a player brings up each popup of the level, from what stands open before it, and the button on it that lets
    /// the level go on.
    /// </summary>
    static readonly Dictionary<Type, Opener> Openers = new()
    {
        [typeof(PausePanel)] = new(game => game.Click("Ingame_Exit"), ["Resume"]),
        [typeof(QuitBoard)] = new(game => game.Back(), ["No", "Quit_No"]),
        [typeof(BoosterBuyPanel)] = new(_ => BoosterBuyPanel.Instance.Open(0), ["Close", "Boo_Conf_No"]),
        [typeof(BoosterLockPopup)] = new(_ => BoosterLockPopup.Instance.ShowBoosterLockpopup(0), ["OK"]),
        [typeof(Store)] = new(_ => Store.Instance.OpenStore(), ["Close"]),
        [typeof(SubscribePopup)] = new(game => game.Click("Feedback"), ["Close"]) { From = game => game.Back() },
    };

    /// <summary>The level's popups that come once it is over, when the level's end holds the board itself.</summary>
    static readonly Type[] AfterTheLevel =
        [typeof(LevelComplete), typeof(LevelFail), typeof(DiscountStore), typeof(LcFBShare), typeof(NoMovesPanel)];

    public void Dispose() => services.Dispose();

    [Fact]
    public void Every_popup_is_built_by_some_scene()
    {
        var built = Enum.GetValues<ScreenSet>().SelectMany(screens => Scenes.SelectMany(scene =>
        {
            using var game = Play.Scene(scene, services.Wire(new Setup { Screens = screens }));
            return TypesOf(PopupsIn(game));
        })).ToHashSet();

        foreach (var type in PopupTypes) Assert.True(built.Contains(type), $"{type.Name} is built by no scene: call its builder");
    }

    /// <summary>
    /// A popup of the level holds the board and takes one place on the back key's stack while it is open, and gives
    /// both back when it closes, by its button or by the back key.
    /// </summary>
    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void Each_popup_of_the_level_holds_the_board_while_it_is_open(ScreenSet screens)
    {
        var setup = services.Wire(new Setup { Screens = screens }.WithCoins(500));
        // The popups that stand in every scene are the start-up's, and their scenes' own are not the level's.
        List<Type> persistent = [];
        List<Type> covering;
        using (var game = Play.Scene(SceneNames.InGame, setup, before: () => persistent = TypesOf(PopupsOfTheRun())))
            covering = [.. TypesOf(PopupsIn(game)).Except(persistent).Except(AfterTheLevel)];

        foreach (var type in covering)
        {
            Assert.True(Openers.ContainsKey(type), $"{type.Name} covers the board: add how a player opens it");
            foreach (var byButton in (bool[])[true, false]) Cover(type, byButton, setup);
        }
    }

    static void Cover(Type type, bool byButton, Setup setup)
    {
        using var game = Play.Scene(SceneNames.InGame, setup);
        game.UntilSettled();
        var opener = Openers[type];
        game.Wait(BackKeyRest);
        opener.From?.Invoke(game);
        game.Wait(BackKeyRest);
        var (stack, held) = (BackButton.CurrentlyOpenedPopups.Count, GameManager.gamePaused);
        opener.Open(game);
        var popup = PopupsIn(game).First(popup => popup.GetType() == type);
        game.Until(() => popup.IsOpen, limit: 2, what: $"{type.Name} to open");
        game.Wait(BackKeyRest);

        Assert.True(GameManager.gamePaused, $"{type.Name} leaves the board playing while it is open");
        var taken = BackButton.CurrentlyOpenedPopups.Count - stack;
        Assert.True(taken == 1, $"{type.Name} takes {taken} places on the back key's stack while open, not one");
        Assert.True(popup.IsOnTop, $"{type.Name} is not on top of the back key's stack while open");

        var button = popup.Owner.Descendants().FirstOrDefault(obj => opener.Buttons.Contains(obj.Name) && game.CanReach(obj))
            ?? throw new InvalidOperationException($"{type.Name} shows none of its buttons {string.Join(", ", opener.Buttons)}");
        var how = byButton ? $"its \"{button.Name}\" button" : "the back key";
        if (byButton) game.Click(button);
        else game.Back();
        game.Wait(1);

        Assert.False(popup.IsOpen, $"{type.Name} is still open after {how}");
        Assert.True(BackButton.CurrentlyOpenedPopups.Count == stack,
            $"{type.Name} is left on the back key's stack after {how}");
        Assert.True(GameManager.gamePaused == held, $"{type.Name} keeps the board held after {how}");
    }

    static List<Type> TypesOf(IEnumerable<Popup> popups) => [.. popups.Select(popup => popup.GetType())];

    static IEnumerable<Popup> PopupsIn(GameDriver game) => game.Look(PopupsOfTheRun);

    /// <summary>Open or not: a popup waits for its turn under an active canvas.</summary>
    static List<Popup> PopupsOfTheRun() =>
        [.. Stage.FindAll(obj => obj.Parent is null).SelectMany(root => root.AllInChildren<Popup>())];

    /// <param name="Open">What the player does to bring the popup up.</param>
    /// <param name="Buttons">The button on it that lets the level go on, by its name in each screen set.</param>
    sealed record Opener(Action<GameDriver> Open, string[] Buttons)
    {
        /// <summary>What the player opens first, where the popup is reached from another.</summary>
        public Action<GameDriver>? From { get; init; }
    }
}
