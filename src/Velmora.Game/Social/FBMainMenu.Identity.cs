namespace Velmora.Game.Social;

public sealed partial class FBMainMenu
{
    static readonly PerRun<string?> userId = new();
    static readonly PerRun<Dictionary<string, Sprite>> pictures = new(() => []);

    /// <summary>The player's id on the social network; null while they are logged out.</summary>
    public static ref string? UserId => ref userId.Value;

    public static bool IsLoggedIn => UserId is not null;

    /// <summary>The pictures fetched so far, by user id.</summary>
    public static Dictionary<string, Sprite> friendImages => pictures.Value;

    public static Sprite? GetProfilePic(string id) => friendImages.GetValueOrDefault(id);
}
