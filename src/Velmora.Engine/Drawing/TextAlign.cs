namespace Velmora.Engine.Drawing;

/// <summary>Which point of each line stands on the text's object.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
