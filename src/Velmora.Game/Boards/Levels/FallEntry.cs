namespace Velmora.Game.Boards.Levels;

/// <summary>"2e#50": two pieces of kind e fall in from the top, one each time half of the level's moves have passed.</summary>
readonly record struct FallEntry(int Count, int Kind, int Percent)
{
    public const string Attribute = "pFall";

    /// <exception cref="LevelFileException">The text is no such entry.</exception>
    public static FallEntry Parse(string text)
    {
        if (text.Split('#') is not [var pieces, var percent]) throw Attributes.Bad(Attribute, text);

        var (count, kind) = Attributes.ToCountedSlot(Attribute, pieces, LevelVO.FallingKinds);
        return new(count, kind, Attributes.ToNumber(Attribute, percent));
    }

    public void ApplyTo(LevelVO record)
    {
        // Levels are tuned to single precision, in which 10 percent of 30 moves is 2.
        var share = Percent * 0.01f;
        record.PowerupFallTarget[Kind] = Count;
        record.PowerupFallPercentage[Kind] = (int)(share * record.moves);
    }
}
