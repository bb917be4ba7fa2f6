namespace Velmora.Game.Social.Widgets;

/// <summary>A request's tile.</summary>
public sealed class Request : Component
{
    const int NameLength = 10;

    RequestData details = null!;

    public required SpriteRenderer ProfileImage { get; init; }
    public required Text FriendName { get; init; }
    public required Text InformationText { get; init; }

    /// <summary>Kept among the connection's ticked requests.</summary>
    public bool IsSelected
    {
        get => FBMainMenu.TickedRequests.Contains(details);
        set
        {
            FBMainMenu.TickedRequests.Remove(details);
            if (value) FBMainMenu.TickedRequests.Add(details);
        }
    }

    /// <summary>Every tile begins ticked.</summary>
    public void Fill(RequestData request, string information)
    {
        details = request;
        IsSelected = true;
        FriendName.Value = Util.Cut(request.SenderName, NameLength);
        InformationText.Value = information;
        if (FBMainMenu.friendImages.TryGetValue(request.SenderID, out var picture)) ProfileImage.Sprite = picture;
    }
}
