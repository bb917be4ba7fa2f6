namespace Velmora.Game.Social;

/// <summary>One request in the player's inbox.</summary>
/// <param name="AskingFor">The request's message, which tells an ask from a gift.</param>
public sealed record RequestData(string SenderName, string SenderID, string AskingFor, string RequestID)
{
    public const string AskMessage = "Life";
    public const string GiftMessage = "Accept Life";

    public bool IsAsk => AskingFor == AskMessage;
    public bool IsGift => !IsAsk && AskingFor.Contains(AskMessage, StringComparison.Ordinal);
}
