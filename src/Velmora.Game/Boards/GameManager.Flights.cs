namespace Velmora.Game.Boards;

// The spare objects that carry pictures from the board to the goal icons.
public sealed partial class GameManager
{
    const int DummyPieces = 20;
    const float ParkedY = -1000;

    /// <summary>The spare objects, which are used in turn.</summary>
    public SceneObject[] _dummypieces { get; private set; } = [];

    /// <summary>The index of the spare object that was last handed out.</summary>
    public int _DummyCount { get; set; }

    /// <summary>The pop at the end of a flight.</summary>
    public static void EndTweeen(SceneObject obj) =>
        obj.ScaleFrom(obj.LocalScale * 1.5f, 0.5f, Ease.OutElastic, done: () => DeactivateObj(obj));

    /// <summary>Parks a flown object out of sight until it is used again.</summary>
    public static void DeactivateObj(SceneObject obj) => obj.LocalPosition = obj.LocalPosition.WithY(ParkedY);

    /// <summary>Moves on to the next spare object, and returns it.</summary>
    public SceneObject NextDummy() => _dummypieces[_DummyCount = (_DummyCount + 1) % _dummypieces.Length];

    void CreateDummies()
    {
        _dummypieces = [.. Enumerable.Range(0, DummyPieces).Select(_ => KindOf(PieceKind.Normal).getSkin(0).Create())];
        foreach (var dummy in _dummypieces) DeactivateObj(dummy);
    }
}
