namespace Velmora.Game.Social.Network;

/// <summary>
/// One of the network's own dialogs. It stays open over a failure, so that the player can try again or give up.
/// </summary>
public abstract class NetworkDialog : Popup
{
    Func<Download> send = null!;
    Func<Json, bool> isAccepted = null!;
    Action<SocialReply> done = null!;

    public Button ConfirmButton { get; set; } = null!;

    /// <summary>Says that the network is being asked, or what went wrong.</summary>
    public Text Status { get; set; } = null!;

    /// <summary>What the player reads when the network refuses. Without it, a refusal closes the dialog.</summary>
    protected virtual string? Refusal => null;

    public void Confirm()
    {
        if (IsOpen && ConfirmButton.Interactable) StartRoutine(Submit());
    }

    public void Cancel()
    {
        if (IsOnTop) Finish(SocialReply.Cancelled);
    }

    /// <param name="isAccepted">Whether a reply is the one that the call is known to give.</param>
    internal void Open(Func<Download> send, Func<Json, bool> isAccepted, Action<SocialReply> done)
    {
        (this.send, this.isAccepted, this.done) = (send, isAccepted, done);
        Report("", isBusy: false);
        Show(Cancel);
    }

    /// <summary>A dialog outlasts the scene that opened it, but the back-key stack does not.</summary>
    protected override void OnSceneLoaded()
    {
        if (IsOpen) JoinStack(Cancel);
    }

    IEnumerator<Delay> Submit()
    {
        Report("One moment...", isBusy: true);
        var download = send();
        yield return download.Done;

        var reply = SocialReply.Of(download);
        if (isAccepted(reply.Body) || (reply.IsRefused && Refusal is null)) Finish(reply);
        else Report(reply.IsRefused ? Refusal! : "No answer. Please try again.", isBusy: false);
    }

    void Report(string status, bool isBusy) => (Status.Value, ConfirmButton.Interactable) = (status, !isBusy);

    void Finish(SocialReply reply)
    {
        StopAllRoutines();
        PlayClosing();
        LeaveStack();
        done(reply);
    }
}
