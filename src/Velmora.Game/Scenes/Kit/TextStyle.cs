namespace Velmora.Game.Scenes.Kit;

/// <summary>A font with its colours.</summary>
public sealed record TextStyle(Font Font, Color Fill, Color Outline = default)
{
    /// <summary>White with a dark outline: headings and numbers, on any ground.</summary>
    public static readonly TextStyle Heading = new(Fonts.Heading, Color.White, Palette.Plum);

    /// <summary>Gold with a brown outline: rewards.</summary>
    public static readonly TextStyle Reward = new(Fonts.Heading, Palette.Gold, Palette.Ink);

    /// <summary>Brown headings and numbers on cream.</summary>
    public static readonly TextStyle Ink = new(Fonts.Heading, Palette.Ink);

    /// <summary>Small words on a dark plate.</summary>
    public static readonly TextStyle Tag = new(Fonts.Heading, Color.White);

    /// <summary>Running text on cream.</summary>
    public static readonly TextStyle Body = new(Fonts.Body, Palette.Ink);

    /// <summary>Running text on a dark ground.</summary>
    public static readonly TextStyle Light = new(Fonts.Body, Palette.Cream);
}
