/*
 * Selects which player Trials creates for a run.
 */
namespace Velmora.Tools.Levels;

enum PlayerKind
{
    /// <summary>
    /// Being zero, this is what an absent --player yields.
    /// </summary>
    Planner,
    Random,
}
