namespace Velmora.Tools.Soak;

/// <summary>The headings under which a soak tells where it has been.</summary>
enum VisitKind
{
    Games,
    Scenes,
    Popups,
    Controls,
    Levels,
}
