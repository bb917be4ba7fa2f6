namespace Velmora.Game.Social.Widgets;

/// <summary>A request's tile.</summary>
public sealed class Request : Component
{
    const int NameLength = 10;

    public required SpriteRenderer ProfileImage { get; init; }
    public required Text FriendName { get; init; }
    public required Text InformationText { get; init; }

    /// <summary>The sender.</summary>
    public string UserID { get; private set; } = "";

    public string RequestID { get; private set; } = "";

    /// <summary>The sender asks for a life. Otherwise they have given one.</summary>
    public bool IsExistedToSent { get; private set; }

    /// <summary>Kept among the connection's ticked requests.</summary>
    public bool IsSelected
    {
        get => FBMainMenu.TickedRequests.Contains(this);
        set
        {
            FBMainMenu.TickedRequests.Remove(this);
            if (value) FBMainMenu.TickedRequests.Add(this);
        }
    }

    /// <summary>Every tile begins ticked.</summary>
    public void Fill(RequestData request, string information)
    {
        (UserID, RequestID, IsExistedToSent) = (request.SenderID, request.RequestID, request.IsAsk);
        IsSelected = true;
        FriendName.Value = Util.Cut(request.SenderName, NameLength);
        InformationText.Value = information;
        if (FBMainMenu.friendImages.TryGetValue(UserID, out var picture)) ProfileImage.Sprite = picture;
    }
}
