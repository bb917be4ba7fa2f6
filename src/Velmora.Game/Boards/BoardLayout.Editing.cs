namespace Velmora.Game.Boards;

// Editing the lists, for design tools. A position is an index into them.
public sealed partial class BoardLayout
{
    int[] randomPanelCount = [];

    /// <summary>Fills the board with random panels in place of the level's.</summary>
    public bool randomOnStart { get; set; }

    /// <summary>By kind id. Kinds beyond the list get no cell.</summary>
    public IReadOnlyList<PanelLimit> randomPanelLimit { get; set; } = [];

    public void randomize()
    {
        randomPanelCount = new int[panelScripts.Length];
        ForEachPosition(position => setPanel(position, TileKinds.CodeOf(generateNumber())));
    }

    public void setDefaultStrength(int position) => pStrength[position] = KindOf(panelArray[position]).defaultStrength;

    public void setPanel(int position, TileCode val)
    {
        panelArray[position] = val;
        setDefaultStrength(position);
    }

    /// <summary>Moves a panel on by <paramref name="val"/> kinds, in the order of their ids.</summary>
    public void togglePanel(int position, int val)
    {
        var kind = (int)TileKinds.OfCode(panelArray[position]).Id;
        setPanel(position, TileKinds.CodeOf((PanelKind)Cycle(kind + val, panelScripts.Length)));
    }

    public void setPiece(int position, int val) => pieceArray[position] = val;

    public void togglePiece(int position, int val) => setPiece(position, Cycle(pieceArray[position] + val, pieceScripts.Length));

    public void toggleColor(int position, int val) =>
        colorArray[position] = Cycle(colorArray[position] + val, gm.NumOfActiveType + 1);

    /// <summary>Moves every panel on by <paramref name="val"/> kinds.</summary>
    public void clickAll(int val) => ForEachPosition(position => togglePanel(position, val));

    public void resetMe()
    {
        resetPanelOnly();
        resetPieceOnly();
        resetColorOnly();
    }

    public void resetPanelOnly() => ForEachPosition(position => setPanel(position, TileKinds.CodeOf(PanelKind.Basic)));

    public void resetPieceOnly() => Array.Clear(pieceArray);

    public void resetColorOnly() => Array.Clear(colorArray);

    /// <summary>Wraps a value round; one below 0 becomes the last.</summary>
    static int Cycle(int value, int count) => value % count < 0 ? count - 1 : value % count;

    /// <summary>
    /// A random panel kind: the plain one at least half the time, and whenever the drawn one has reached its limit.
    /// </summary>
    PanelKind generateNumber()
    {
        var kind = Dice.Range(0, panelScripts.Length);
        var limit = randomPanelLimit.ElementAtOrDefault(kind).randomLimit;
        if (kind == 0 || Dice.Range(0, 2) == 0 || randomPanelCount[kind] >= limit) return PanelKind.Basic;
        randomPanelCount[kind]++;
        return (PanelKind)kind;
    }

    void ForEachPosition(Action<int> edit)
    {
        for (var position = 0; position < panelArray.Length; position++) edit(position);
    }

    /// <summary>The most cells that the random fill may give one kind.</summary>
    public readonly record struct PanelLimit(int randomLimit);
}
