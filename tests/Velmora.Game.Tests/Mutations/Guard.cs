namespace Velmora.Game.Tests.Mutations;

static class Guard
{
    /// <summary>Fails the test at the first step after which belongings are out of range or progress has fallen.</summary>
    public static GameDriver Guarded(this GameDriver game)
    {
        var invariants = new Invariants();
        game.Stepped += () => Assert.Null(invariants.Breach());
        return game;
    }
}
