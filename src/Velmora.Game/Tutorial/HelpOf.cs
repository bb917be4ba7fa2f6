namespace Velmora.Game.Tutorial;

/// <summary>The rules that a help card can demonstrate.</summary>
public enum HelpOf
{
    THREE_MATCH,

    /// <summary>Four in a column make a row clearer.</summary>
    HORIZONTAL,

    /// <summary>Four in a row make a column clearer.</summary>
    VERTICAL,

    HORIZONTAL_USE,
    VERTICAL_USE,
    T_SHAPE,
    L_SHAPE,

    /// <summary>The bomb, which a T or an L makes, goes off.</summary>
    TORL_USE,

    /// <summary>Five in a row make a colour bomb.</summary>
    FIVEPOWER,

    FIVEPOWER_USE,
    HORIZ_VERT_MERGE,
    HORIZ_T_MERGE,
    VERT_T_MERGE,
    FIVE_H_MERGE,
    FIVE_V_MERGE,
    FIVE_T_MERGE,
}
