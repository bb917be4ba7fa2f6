using Velmora.Game.Boards;
using Velmora.Game.Config.Engagement;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;
using Velmora.Game.Scenes.Kit;
using Velmora.Game.Screens;
using Velmora.Game.Social.Scores;
using Velmora.StandIn;
using Xunit.Sdk;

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

    static readonly Action<GameDriver> Pause = game => game.Click("Ingame_Exit");

    /// <summary>
    /// How a player brings up each popup of the level, from what stands open before it, and the button on it that lets
    /// the level go on. A popup that opens from more than one place has a row for each.
    /// </summary>
    static readonly Opener[] Openers =
    [
        new(typeof(PausePanel), Pause, ["Resume"]),
        new(typeof(QuitBoard), game => game.Back(), ["No", "Quit_No"]),
        new(typeof(QuitBoard), game => game.Click("Quit"), ["No", "Quit_No"]) { From = [Pause] },
        new(typeof(BoosterBuyPanel), _ => BoosterBuyPanel.Instance.Open(0), ["Close", "Boo_Conf_No"]),
        new(typeof(BoosterLockPopup), _ => BoosterLockPopup.Instance.ShowBoosterLockpopup(0), ["OK"]),
        new(typeof(Store), _ => Store.Instance.OpenStore(), ["Close"]),
        new(typeof(Store), _ => BoosterBuyPanel.Instance.OpenStore(), ["Close"])
        {
            From = [_ => BoosterBuyPanel.Instance.Open(0)],
        },
        new(typeof(SubscribePopup), game => game.Click("Feedback"), ["Close"]) { From = [game => game.Back()] },
        new(typeof(SubscribePopup), game => game.Click("Feedback"), ["Close"]) { From = [Pause, game => game.Click("Quit")] },
    ];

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
    /// A popup of the level holds the board and takes one place on the back key's stack while it is open. When it closes,
    /// by its button or by the back key, it holds neither, and what stood on top before it is on top and open again:
    /// the popup that it was opened from, or with nothing below, the board at play.
    /// </summary>
    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void Each_popup_of_the_level_holds_the_board_while_open_and_gives_back_what_it_covered(ScreenSet screens)
    {
        var setup = Setup(screens);
        var covering = CoveringPopups(setup);
        foreach (var type in covering)
            Assert.True(Openers.Any(row => row.Popup == type), $"{type.Name} covers the board: add how a player opens it");
        EachRowOpensABuiltPopup(Openers, covering);

        foreach (var opener in Openers)
        foreach (var byButton in (bool[])[true, false])
        {
            using var game = Play.Scene(SceneNames.InGame, setup);
            Cover(game, opener, byButton);
        }
    }

    /// <summary>
    /// The contract passes a popup that the pause gives way to and that closes soundly, and fails one that closes with a
    /// fault, saying what to do.
    /// </summary>
    [Theory]
    [InlineData(FaultyPopup.Fault.None, true, null)]
    [InlineData(FaultyPopup.Fault.None, false, null)]
    [InlineData(FaultyPopup.Fault.KeepsItsHold, true, "close it with TryUncover, which lets go of the board")]
    [InlineData(FaultyPopup.Fault.KeepsItsHold, false, "close it with TryUncover, which lets go of the board")]
    [InlineData(FaultyPopup.Fault.ForgetsTheWayBack, true, "bring back the popup that stepped aside for it")]
    [InlineData(FaultyPopup.Fault.ForgetsTheWayBack, false, "bring back the popup that stepped aside for it")]
    public void The_contract_judges_a_popup_that_the_pause_gives_way_to(FaultyPopup.Fault fault, bool byButton, string? advice)
    {
        using var game = Play.Scene(SceneNames.InGame, Setup(ScreenSet.Canvas));
        game.Look(() => PausePanel.Instance.Owner.Parent!.Popup<FaultyPopup>("Faulty", (420, 300), (panel, popup) =>
        {
            popup.Flaw = fault;
            panel.CloseButton(popup.Close);
        }));
        var opener = new Opener(typeof(FaultyPopup), _ => PausePanel.Instance.GiveWay(FaultyPopup.Instance.Visit), ["Close"])
        {
            From = [Pause],
        };

        if (advice is null) Cover(game, opener, byButton);
        else Assert.Contains(advice, Assert.ThrowsAny<XunitException>(() => Cover(game, opener, byButton)).Message);
    }

    [Fact]
    public void The_contract_fails_a_row_of_openers_for_a_popup_that_the_level_does_not_build()
    {
        Opener[] rows = [.. Openers, new(typeof(FaultyPopup), _ => FaultyPopup.Instance.Visit(() => { }), ["Close"])];
        var covering = CoveringPopups(Setup(ScreenSet.Canvas));

        var failure = Assert.ThrowsAny<XunitException>(() => EachRowOpensABuiltPopup(rows, covering));
        Assert.Contains("FaultyPopup has a row of openers, but the level builds none", failure.Message);
    }

    Setup Setup(ScreenSet screens) => services.Wire(new Setup { Screens = screens }.WithCoins(500));

    /// <summary>The popups that the level builds and that cover its board while it is played.</summary>
    static List<Type> CoveringPopups(Setup setup)
    {
        // The popups that stand in every scene are the start-up's, and their scenes' own are not the level's.
        List<Type> persistent = [];
        using var game = Play.Scene(SceneNames.InGame, setup, before: () => persistent = TypesOf(PopupsOfTheRun()));
        return [.. TypesOf(PopupsIn(game)).Except(persistent).Except(AfterTheLevel)];
    }

    static void EachRowOpensABuiltPopup(IEnumerable<Opener> rows, List<Type> covering)
    {
        foreach (var row in rows)
            Assert.True(covering.Contains(row.Popup),
                $"{row.Popup.Name} has a row of openers, but the level builds none that covers its board: build it in the " +
                "level's popups, or take its rows out of the table");
    }

    /// <summary>
    /// Opens the popup as its row says, closes it, and then closes by the back key each popup that stood under it, so
    /// that the one it was opened from is held to the contract too, down to the board at play.
    /// </summary>
    static void Cover(GameDriver game, Opener opener, bool byButton)
    {
        var type = opener.Popup;
        game.UntilSettled();
        var free = GameManager.Pause.Holders;
        foreach (var step in opener.From)
        {
            game.Wait(BackKeyRest);
            step(game);
        }

        game.Wait(BackKeyRest);
        var under = BackButton.CurrentlyOpenedPopups;
        opener.Open(game);
        var popup = PopupsIn(game).First(popup => popup.GetType() == type);
        game.Until(() => popup.IsOpen, limit: 2, what: $"{type.Name} to open");
        game.Wait(BackKeyRest);

        Assert.True(GameManager.gamePaused, $"{type.Name} leaves the board playing while it is open");
        var taken = BackButton.CurrentlyOpenedPopups.Count - under.Count;
        Assert.True(taken == 1, $"{type.Name} takes {taken} places on the back key's stack while open, not one");
        Assert.True(popup.IsOnTop, $"{type.Name} is not on top of the back key's stack while open");

        var button = popup.Owner.Descendants().FirstOrDefault(obj => opener.Buttons.Contains(obj.Name) && game.CanReach(obj))
            ?? throw new InvalidOperationException($"{type.Name} shows none of its buttons {string.Join(", ", opener.Buttons)}");
        var how = byButton ? $"its \"{button.Name}\" button" : "the back key";
        if (byButton) game.Click(button);
        else game.Back();
        game.Wait(1);
        Closed(popup, how, under, free);

        for (var left = under.Count - 1; left >= 0; left--)
        {
            game.Wait(BackKeyRest);
            game.Back();
            game.Wait(1);
            Closed(under[left].Require<Popup>(), "the back key", under.Take(left).ToList(), free);
        }
    }

    /// <param name="under">The stack as it stood before the popup opened.</param>
    /// <param name="free">Who held the board before the first popup opened.</param>
    static void Closed(Popup popup, string how, IReadOnlyList<SceneObject> under, IReadOnlyList<string> free)
    {
        var name = popup.GetType().Name;
        Assert.False(popup.IsOpen, $"{name} is still open after {how}");
        Assert.False(BackButton.CurrentlyOpenedPopups.Contains(popup.Owner),
            $"{name} keeps a place on the back key's stack after {how}: close it with TryUncover, or over the map with TryHide");
        Assert.False(GameManager.Pause.Holders.Contains(name),
            $"{name} still holds the board after {how}: close it with TryUncover, which lets go of the board and of the " +
            "stack, and go on only when it says that the popup closed");

        if (under is [.., var top])
        {
            var below = top.Require<Popup>();
            Assert.True(below.IsOnTop && below.IsOpen,
                $"{below.GetType().Name}, which stood on top before {name}, is not open on top again after {how}: as it " +
                "closes, a popup must bring back the popup that stepped aside for it, by the way back that it was opened with");
        }
        else
        {
            Assert.True(GameManager.Pause.Holders.SequenceEqual(free),
                $"The board stays held by {string.Join(", ", GameManager.Pause.Holders)} after {name} closes by {how}, " +
                "with no popup open: each cover lets go of its own hold as it closes");
        }
    }

    static List<Type> TypesOf(IEnumerable<Popup> popups) => [.. popups.Select(popup => popup.GetType())];

    static IEnumerable<Popup> PopupsIn(GameDriver game) => game.Look(PopupsOfTheRun);

    /// <summary>Open or not: a popup waits for its turn under an active canvas.</summary>
    static List<Popup> PopupsOfTheRun() =>
        [.. Stage.FindAll(obj => obj.Parent is null).SelectMany(root => root.AllInChildren<Popup>())];

    /// <param name="Popup">The popup that the row opens.</param>
    /// <param name="Open">What the player does to bring the popup up.</param>
    /// <param name="Buttons">The button on it that lets the level go on, by its name in each screen set.</param>
    sealed record Opener(Type Popup, Action<GameDriver> Open, string[] Buttons)
    {
        /// <summary>What the player opens first, in turn, where the popup is reached from another.</summary>
        public Action<GameDriver>[] From { get; init; } = [];
    }
}
