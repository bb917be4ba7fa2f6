namespace Velmora.StandIn.Social;

/// <summary>
/// The requests that wait for each account. One request to several friends has one id, and a copy in each inbox.
/// </summary>
public sealed class Inboxes
{
    readonly Lock gate = new();
    readonly List<(string Owner, Letter Letter)> letters = [];
    int lastId = 5000;

    /// <returns>The request's id.</returns>
    public string Send(Account sender, string message, params IEnumerable<Account> recipients)
    {
        lock (gate)
        {
            var letter = new Letter($"{++lastId}", sender, message);
            letters.AddRange(recipients.Distinct().Select(recipient => (recipient.Id, letter)));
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
