using Velmora.Game.Economy;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Social;

public sealed partial class FBMainMenu
{
    /// <summary>The friends asked for, and kept, of each list; a reply that names more is read no further.</summary>
    public const int FriendsPerList = 30;

    /// <summary>The side of the pictures asked for, and the largest that a friend's picture is shown at.</summary>
    public const int PictureSide = 128;

    /// <summary>
    /// Pictures past this many are not fetched: both lists, the player and a few strangers among the senders and scorers
    /// stay well below it.
    /// </summary>
    const int MostPictures = 100;

    static string meQueryString =>
        $"/v2.0/me?fields=id,first_name,friends.limit({FriendsPerList}).fields(first_name,id,{PictureField}),"
        + $"invitable_friends.limit({FriendsPerList}).fields(first_name,id,{PictureField},devices)";

    /// <summary>How often the profile and the player's picture are asked for before giving up.</summary>
    const int Attempts = 4;

    const float RetryDelay = 3;

    Routine? pictureChain;

    /// <param name="picture">Null when the download failed.</param>
    delegate void LoadPictureCallback(Sprite? picture);

    public static IReadOnlyList<FriendsDetails> PlayingFriends => Account.PlayingFriends;
    public static IReadOnlyList<FriendsDetails> InvitableFriends => Account.InvitableFriends;
    public static IEnumerable<string> AppFriendIds => PlayingFriends.Select(friend => friend.ID);

    /// <summary>Full names by user id.</summary>
    public static IReadOnlyDictionary<string, string> PlayerNames => Account.PlayerNames;

    /// <summary>Pictures by user id. The first one stored for an id stays.</summary>
    public static Dictionary<string, Sprite> friendImages => Account.Pictures;

    /// <summary>The friend lists and their tiles have been built.</summary>
    public static bool IsInstantiatedFriendsListPopup => Account.HasFriends;

    /// <summary>Stands in for a picture that has not arrived.</summary>
    public Sprite? DummyTex { get; init; }

    /// <summary>Looks up a user's full name and hands it to the score service.</summary>
    public static void FindNameAndSetToParse(string id) =>
        Instance.QueryName(id, name => InitializeParseUser.mee?.saveUserDataToParse("myname", name));

    public Sprite? GetProfilePic(string userId) => friendImages.GetValueOrDefault(userId) ?? DummyTex;

    /// <summary>Looks up a user's full name, unless it is known.</summary>
    public void AddProfilePic(string id)
    {
        if (!PlayerNames.ContainsKey(id)) QueryName(id);
    }

    void QueryName(string id, Action<string>? found = null) => Network.Get(SocialNetwork.Segment(id), reply =>
    {
        if (reply.Body["name"].Text is not { } name) return;

        found?.Invoke(name);
        Account.PlayerNames.TryAdd(id, name);
    });

    void QueryProfile(int attempts) => Network.Get(meQueryString, reply =>
    {
        if (reply.Failed("profile query")) Retry(QueryProfile, attempts);
        else APICallback(reply.Body);
    });

    void Retry(Action<int> query, int attempts)
    {
        if (attempts > 1) Invoke(() => query(attempts - 1), RetryDelay);
    }

    void APICallback(Json profile)
    {
        if (Util.DeserializeJSONProfile(profile) is { } name) GameStateManager.Username = name;
        if (!Account.HasFriends) BuildFriendLists(profile);
        checkIfUserDataReady();
    }

    void BuildFriendLists(Json profile)
    {
        // A friend who is named in both lists is a playing friend only.
        HashSet<string> friendsIds = [];
        Account.HasFriends = true;
        Account.PlayingFriends.AddRange(Util.GetFriendList(profile, isInvitable: false, friendsIds));
        Account.InvitableFriends.AddRange(Util.GetFriendList(profile, isInvitable: true, friendsIds));

        parseScoreLoaderScript.SetAppFriendsArray();
        foreach (var id in AppFriendIds) AddProfilePic(id);
        pictureChain = StartRoutine(DownloadProfilePic());
        InstantiateFriendList(InvitableFriends.Concat(PlayingFriends), isInvitable: true);
        InstantiateFriendList(PlayingFriends, isInvitable: false);
    }

    /// <summary>
    /// Every friend's picture, those of the playing friends first. They come through the queue of all pictures, so that a
    /// server that stalls holds up only its own. The last one in that order that came is left in the data folder.
    /// </summary>
    IEnumerator<Delay> DownloadProfilePic()
    {
        var (askedFor, friends) = (Account, PlayingFriends.Concat(InvitableFriends).ToList());
        var (arrived, lastAt, last) = (0, -1, (byte[]?)null);
        for (var at = 0; at < friends.Count; at++)
        {
            var (friend, place) = (friends[at], at);
            StartRoutine(Download.Picture(friend.ImageURL, PictureShownAt, (picture, file) =>
            {
                arrived++;
                if (Account == askedFor && saveTexture(friend.ID, picture) && file is not null && place > lastAt)
                    (lastAt, last) = (place, file);
            }));
        }

        yield return Delay.Until(() => arrived == friends.Count);
        if (last is not null) App.Files.Write(StoreManager.PROFILEPIC_PERSISTENT_PATH, last);
    }

    static string PictureField => $"picture.width({PictureSide}).height({PictureSide})";

    /// <summary>The box, in design pixels, that a friend's picture is kept within.</summary>
    public static Vector2 PictureShownAt => new(PictureSide);

    static bool HasRoomForPictures => friendImages.Count < MostPictures;

    /// <summary>Keeps a user's picture unless one is known already or there is no room; says whether a picture came.</summary>
    internal static bool saveTexture(string id, Sprite? picture)
    {
        if (picture is not null && HasRoomForPictures) friendImages.TryAdd(id, picture);
        return picture is not null;
    }

    void QueryOwnPicture(string id, int attempts) => LoadPictureAPI(id, picture =>
    {
        if (picture is null) Retry(left => QueryOwnPicture(SocialNetwork.UserId, left), attempts);
        else MyPictureCallback(picture);
    });

    void MyPictureCallback(Sprite picture)
    {
        GameStateManager.UserTexture = picture;
        saveTexture(Account.UserId, picture);
        haveUserPicture = true;
        checkIfUserDataReady();
    }

    void FetchMissingPictures(IEnumerable<string> ids)
    {
        var missing = ids.Distinct().Where(id => !friendImages.ContainsKey(id));
        foreach (var id in missing.Take(MostPictures - friendImages.Count))
            LoadPictureAPI(id, picture => saveTexture(id, picture));
    }

    static string PicturePath(string id) => Util.GetPictureURL(id, PictureSide, PictureSide);

    /// <summary>Asks the graph where a user's picture is, and downloads it from there.</summary>
    void LoadPictureAPI(string id, LoadPictureCallback received) => Network.Get(PicturePath(id), reply =>
    {
        if (reply.Failed("picture query")) return;

        var askedFor = Account;
        StartRoutine(Download.Picture(Util.DeserializePictureURLObject(reply.Body), PictureShownAt, picture =>
        {
            if (Account == askedFor) received(picture);
        }));
    });
}
