namespace Velmora.StandIn.Social;

/// <summary>
/// The requests that wait for each account. One request to several friends has one id, and a copy in each inbox.
/// Only the newest copies are kept, with the first characters of their messages, which is all that a game shows.
/// </summary>
public sealed class Inboxes
{
    public const int MostKept = 1000, MostMessageLength = 200;

    readonly Lock gate = new();
    readonly List<(string Owner, Letter Letter)> letters = [];
    int lastId = 5000;

    /// <returns>The request's id.</returns>
    public string Send(Account sender, string message, params IEnumerable<Account> recipients)
    {
        lock (gate)
        {
            var letter = new Letter($"{++lastId}", sender, message[..Math.Min(message.Length, MostMessageLength)]);
            letters.AddRange(recipients.Distinct().Select(recipient => (recipient.Id, letter)));
            if (letters.Count > MostKept) letters.RemoveRange(0, letters.Count - MostKept);
            return letter.Id;
        }
    }

    public List<Letter> Of(Account owner)
    {
        lock (gate) return [.. letters.Where(entry => entry.Owner == owner.Id).Select(entry => entry.Letter)];
    }

    /// <returns>False when the account has no such request.</returns>
    public bool Delete(Account owner, string id)
    {
        lock (gate) return letters.RemoveAll(entry => entry.Owner == owner.Id && entry.Letter.Id == id) > 0;
    }

    public sealed record Letter(string Id, Account Sender, string Message);
}
