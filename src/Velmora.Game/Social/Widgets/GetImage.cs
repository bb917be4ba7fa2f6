namespace Velmora.Game.Social.Widgets;

/// <summary>A friend's tile.</summary>
public sealed class GetImage : Component
{
    const int NameLength = 6;

    public required Text PlayerNameText { get; init; }
    public required SpriteRenderer FriendImage { get; init; }

    /// <summary>Null on a tile that is left over in the last row.</summary>
    public FriendsDetails? Friend { get; private set; }

    /// <summary>The tile lies on the tab of all friends.</summary>
    public bool IsExistedInAll { get; private set; }

    /// <summary>Kept in the list of its tab, which holds each ticked friend once.</summary>
    public bool IsSelected
    {
        get => Friend is not null && Ticked.Contains(Friend.ID);
        set
        {
            if (Friend is null || value == IsSelected) return;

            if (value) Ticked.Add(Friend.ID);
            else Ticked.Remove(Friend.ID);
        }
    }

    List<string> Ticked => IsExistedInAll ? FBMainMenu.InvitionIds : FBMainMenu.AskLifeIds;

    public void Fill(FriendsDetails friend, bool isOnAllTab)
    {
        (Friend, IsExistedInAll) = (friend, isOnAllTab);
        SetDefaults();
        SetProfilePicture();
    }

    /// <summary>Shows the friend's picture, if it has arrived.</summary>
    public void SetProfilePicture()
    {
        if (Friend is not null && FBMainMenu.friendImages.TryGetValue(Friend.ID, out var picture)) FriendImage.Sprite = picture;
    }

    /// <summary>Fetches the picture for this tile alone.</summary>
    public IEnumerator<Delay> LoadPictureEnumerator() => Download.Picture(Friend?.ImageURL, FBMainMenu.PictureShownAt, picture =>
    {
        if (FBMainMenu.saveTexture(Friend!.ID, picture)) SetProfilePicture();
    });

    void SetDefaults() => PlayerNameText.Value = Util.Cut(Friend!.FirstName, NameLength);
}
