using Velmora.Game.Social;

namespace Velmora.Game.Tests.Social;

public sealed class PlayerRecordTests
{
    [Theory]
    [InlineData(0, 18)]
    [InlineData(10, 18)]
    [InlineData(20, 20)]
    public void Stored_counts_of_any_length_are_kept(int stored, int length)
    {
        using var game = Play.Title(new Setup().WithSaved(GSConfig.CountsKey, Enumerable.Repeat(7, stored).ToArray()));
        GSConfig.Count(Collected.RowClearer);

        var counts = Preferences.GetIntArray(GSConfig.CountsKey);
        Assert.Equal((length, 7 * stored + 1), (counts.Length, counts.Sum()));
    }

    [Fact]
    public void The_local_user_id_is_made_once()
    {
        using var game = Play.Title(new Setup().With(host => host.Platform.DeviceId = "0123456789abcdef"));
        game.Host.Platform.DeviceId = "another";
        game.Restart();
        game.Until(() => Stage.SceneName == SceneNames.Menu);
        Assert.Equal("T0123456789abcd", Preferences.GetString(InitializeParseUser.UserIdKey));
    }
}
