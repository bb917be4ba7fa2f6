namespace Velmora.Game.Social.Network;

/// <summary>Shows an app request and its recipients before it goes out.</summary>
public sealed class RequestDialog : NetworkDialog
{
    public Text Title { get; set; } = null!;
    public Text Summary { get; set; } = null!;

    /// <summary>Shown for a request that is about a life.</summary>
    public SceneObject Life { get; set; } = null!;

    /// <summary>Portraits of the first few recipients, a row that is centred on those in use.</summary>
    public IReadOnlyList<FBProfile> Recipients { get; set; } = [];

    public float PortraitGap { get; set; }

    internal void Fill(AppRequest request)
    {
        var count = request.Recipients.Count;
        var friends = count == 1 ? "1 friend" : $"{count} friends";
        Title.Value = request.Title;
        Life.SetActive(request.ActionType is not "");
        Summary.Value = request.ActionType switch
        {
            AppRequest.AskFor => $"Ask {friends} for a life?",
            AppRequest.Send => $"Send a life to {friends}?",
            _ => $"Invite {friends} to play?",
        };

        var shown = Math.Min(count, Recipients.Count);
        foreach (var (place, portrait) in Recipients.Index())
        {
            portrait.Owner.SetActive(place < shown);
            portrait.Owner.LocalPosition = new((place - (shown - 1) / 2f) * PortraitGap, 0, 0);
            if (place < shown) portrait.SetProfoliePic = FBMainMenu.Instance.GetProfilePic(request.Recipients[place]);
        }
    }
}
