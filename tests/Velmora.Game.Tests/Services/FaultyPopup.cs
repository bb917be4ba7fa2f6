namespace Velmora.Game.Tests.Services;

/// <summary>
/// A popup that the pause gives way to and that closes soundly, or with a fault for the popup contract to catch.
/// </summary>
public sealed class FaultyPopup : Popup<FaultyPopup>
{
    Action? comeBack;

    public Fault Flaw { get; set; }

    /// <summary>Opens over the popup that gave way to it, as the quit board does over the pause.</summary>
    public void Visit(Action comeBack)
    {
        this.comeBack = comeBack;
        Cover(Close);
    }

    public void Close()
    {
        // TryHide closes as well, and is the right close for a popup over the map; over the board it keeps the hold.
        var closed = Flaw is Fault.KeepsItsHold ? TryHide() : TryUncover();
        if (closed && Flaw is not Fault.ForgetsTheWayBack) OneShot.Raise(ref comeBack);
    }

    public enum Fault
    {
        None,
        KeepsItsHold,
        ForgetsTheWayBack,
    }
}
