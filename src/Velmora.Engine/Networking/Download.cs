using System.Text;

namespace Velmora.Engine.Networking;

/// <summary>
/// A web request that a routine waits for. Its outcome is a body or an <see cref="Error"/>, never an exception.
/// </summary>
public sealed class Download
{
    const float DefaultTimeout = 15;

    readonly Task<WebReply> pending;
    readonly long deadline;
    WebReply? reply;

    Download(HttpMethod method, string? address, IReadOnlyDictionary<string, string>? form, string? bearer, float timeout)
    {
        ShownAddress = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Path) : address;
        deadline = Time.Steps + Time.StepsIn(timeout);
        pending = IsWebAddress(address)
            ? Run.Current.Host.Web.Send(new(method, new(address!), TimeSpan.FromSeconds(timeout), form, bearer))
            : Task.FromResult(WebReply.Failed("Not an http or https address."));
    }

    /// <summary>The address for the log: without its query, which may carry a signature.</summary>
    internal string? ShownAddress { get; }

    public bool IsDone => Reply is not null;

    /// <summary>What to yield in a routine. It always takes at least a step.</summary>
    public Delay Done => Delay.For(Wait());

    /// <summary>Why the request failed; null while it runs and when it succeeded.</summary>
    public string? Error => Reply?.Error;

    public float Progress => IsDone ? 1 : 0;
    public byte[] Bytes => Reply?.Body ?? [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    WebReply? Reply =>
        reply ??= pending.IsCompleted ? pending.Result : Time.Steps >= deadline ? WebReply.Failed("Timed out.") : null;

    public static bool IsWebAddress(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsWebAddress(uri);

    /// <summary>Whether an address is http or https, the only kinds that the game asks for, follows or opens as a page.</summary>
    public static bool IsWebAddress(Uri address) => address.IsAbsoluteUri && address.Scheme is "http" or "https";

    public static Download Get(string? address, string? bearer = null, float timeout = DefaultTimeout) =>
        new(HttpMethod.Get, address, null, bearer, timeout);

    public static Download Post(string? address, IReadOnlyDictionary<string, string> form, string? bearer = null) =>
        new(HttpMethod.Post, address, form, bearer, DefaultTimeout);

    public static Download Delete(string? address, string? bearer = null) =>
        new(HttpMethod.Delete, address, null, bearer, DefaultTimeout);

    /// <summary>
    /// Fetches a picture and hands it over, or null when it failed or does not decode. Every picture from outside comes
    /// this way: a few at a time, in the order asked for, and once while it is on its way (<see cref="PictureQueue"/>).
    /// </summary>
    /// <param name="shownAt">The largest box that it is drawn in, in design pixels; a larger picture is kept smaller.</param>
    public static IEnumerator<Delay> Picture(string? address, Vector2 shownAt, Action<Sprite?> received) =>
        PictureQueue.Fetch(address, shownAt, (picture, _) => received(picture), keepsFile: false);

    /// <summary>The same, and the file that the picture came in, where it came: that is kept, not let go once decoded.</summary>
    public static IEnumerator<Delay> Picture(string? address, Vector2 shownAt, Action<Sprite?, byte[]?> received) =>
        PictureQueue.Fetch(address, shownAt, received, keepsFile: true);

    IEnumerator<Delay> Wait()
    {
        do yield return Delay.NextStep;
        while (!IsDone);
    }
}
