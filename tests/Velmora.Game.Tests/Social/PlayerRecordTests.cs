/*
 * Checks two values that outlive a session in the preferences: the collected counts, whose stored
 * array may be shorter or longer than the enum, and the user id, which must survive a restart on
 * another device id.
 */
using Velmora.Game.Social;

namespace Velmora.Game.Tests.Social;

public sealed class PlayerRecordTests
{
    /// <summary>A save from before the latest statistics is padded, and one from a later version keeps what it has.</summary>
    [Theory]
    [InlineData("none")]
    [InlineData("older")]
    [InlineData("newer")]
    public void Stored_counts_of_any_length_are_kept(string save)
    {
        var slots = Enum.GetValues<Collected>().Length;
        var stored = save switch { "older" => slots - 8, "newer" => slots + 2, _ => 0 };
        using var game = Play.Title(new Setup().WithSaved(GSConfig.CountsKey, Enumerable.Repeat(7, stored).ToArray()));
        GSConfig.Count(Collected.RowClearer);

        var counts = Preferences.GetIntArray(GSConfig.CountsKey);
        // Each stored slot held 7 and one count came on top, so a longer save keeps its two extra
        // slots and their sevens.
        Assert.Equal((Math.Max(stored, slots), 7 * stored + 1), (counts.Length, counts.Sum()));
    }

    [Fact]
    public void The_local_user_id_is_made_once()
    {
        using var game = Play.Title(new Setup().With(host => host.Platform.DeviceId = "0123456789abcdef"));
        game.Host.Platform.DeviceId = "another";
        game.Restart();
        game.Until(() => Stage.SceneName == SceneNames.Menu);
        // T and the first 14 characters of the first device id; a second making would start with
        // "another".
        Assert.Equal("T0123456789abcd", Preferences.GetString(InitializeParseUser.UserIdKey));
    }
}
