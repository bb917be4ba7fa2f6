namespace Velmora.Game.Social.Network;

/// <summary>Shows a post before it goes into a feed.</summary>
public sealed class FeedDialog : NetworkDialog
{
    public Text LinkName { get; set; } = null!;
    public Text Description { get; set; } = null!;

    internal void Fill(FeedPost post) =>
        (LinkName.Value, Description.Value) = (post.Name, post.Description is "" ? post.Link : post.Description);
}
