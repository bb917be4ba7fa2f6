/*
 * Offers a promoted game whenever it is enabled, with a download or a claim button depending on
 * whether a claim is stored. A download that opens the store page stores that claim and swaps the
 * buttons. ClaimedSuccessEvent, heard only while the page is enabled, then hides it.
 */
using Velmora.Game.Config.Native;

namespace Velmora.Game.Config.OtherGames;

/// <summary>The sprite page that promises two lives for installing another game: first a download, then a claim.</summary>
public sealed class FreeLivesPage : Component
{
    const float SwapDelay = 2;
    const float SwapTime = 0.2f;

    public static FreeLivesPage? Existing => Singleton<FreeLivesPage>.Find();

    public static bool HasOffer => Links.HasStore && GameConfigs2015.FreeLivesGame is not null;

    public required Image freeLivesPoster { get; init; }
    public required SceneObject FreeLiveDownLoad { get; init; }
    public required SceneObject FreeLiveClaim { get; init; }

    /// <summary>Takes the page away.</summary>
    public required Action Hide { get; init; }

    static bool IsClaiming => Preferences.GetString(GameConfigs2015.ClaimingKey) is not "";

    /// <summary>Sends the player to the store, and meanwhile puts the claim button in place of this one.</summary>
    public void Download()
    {
        if (IsClaiming) return;

        GameConfigs2015.downLoadNewGame();
        // The claim is stored only once the store page has opened, so without one the download
        // button stays for another try.
        if (!IsClaiming) return;

        FreeLiveDownLoad.ScaleTo(Axes.XY(0), SwapTime, Ease.Linear, SwapDelay);
        FreeLiveClaim.ScaleTo(Axes.XY(1), SwapTime, Ease.Linear, SwapDelay);
    }

    protected override void OnEnable()
    {
        GameConfigs2015.OfferFreeLives();
        // Read after OfferFreeLives, which sets the picture; if that has not arrived, the current
        // sprite stays.
        freeLivesPoster.Sprite = GameConfigs2015.newGamePic ?? freeLivesPoster.Sprite;
        Show(FreeLiveDownLoad, !IsClaiming);
        Show(FreeLiveClaim, IsClaiming);
        GameConfigs2015.ClaimedSuccessEvent += hideFreeLivesBG;
    }

    protected override void OnDisable() => GameConfigs2015.ClaimedSuccessEvent -= hideFreeLivesBG;

    static void Show(SceneObject button, bool isShown)
    {
        const float SpringTime = 0.5f, SpringDelay = 0.5f;
        // A tween still running from an earlier swap or closing would otherwise keep changing the
        // scale set next.
        button.StopTweens();
        // Zero width and height hide the button, and the shown one springs up from there.
        button.LocalScale = Vector3.UnitZ;
        if (isShown) button.ScaleTo(Axes.XY(1), SpringTime, Ease.Spring, SpringDelay);
    }

    void hideFreeLivesBG()
    {
        const float ShrinkTime = 0.3f, ShrinkDelay = 0.2f;
        Hide();
        FreeLiveDownLoad.ScaleTo(Axes.XY(0), ShrinkTime, Ease.InBack, ShrinkDelay);
        FreeLiveClaim.ScaleTo(Axes.XY(0), ShrinkTime, Ease.InBack, ShrinkDelay);
    }
}
