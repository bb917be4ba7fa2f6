namespace Velmora.Game.Social.Network;

/// <summary>A request from the player to friends, which the player confirms in a dialog.</summary>
public sealed record AppRequest(string Message, string Data, string Title, IReadOnlyList<string> Recipients)
{
    public const string AskFor = "askfor";
    public const string Send = "send";

    /// <summary>What is done with the object: <see cref="AskFor"/>, <see cref="Send"/> or nothing.</summary>
    public string ActionType { get; init; } = "";

    public string ObjectId { get; init; } = "";

    internal Dictionary<string, string> Form => new()
    {
        ["message"] = Message,
        ["action_type"] = ActionType,
        ["object_id"] = ObjectId,
        ["to"] = string.Join(',', Recipients),
        ["data"] = Data,
        ["title"] = Title,
    };
}
