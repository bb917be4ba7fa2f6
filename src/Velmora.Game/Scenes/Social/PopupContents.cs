namespace Velmora.Game.Scenes.Social;

/// <summary>What a social popup lists.</summary>
/// <param name="Row">Fills one row, in canvas units.</param>
/// <param name="EmptyNotes">For each tab, what it says while it has no rows.</param>
sealed record PopupContents(
    string Title, bool IsRequests, Action<SceneObject> Row, float RowHeight, IReadOnlyList<string> EmptyNotes);
