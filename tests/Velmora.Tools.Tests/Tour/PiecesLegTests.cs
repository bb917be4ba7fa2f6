using Velmora.Game.Boards;
using Velmora.Tools.Tour.Legs;

namespace Velmora.Tools.Tests.Tour;

public class PiecesLegTests
{
    /// <summary>A dot stands for a plain tile.</summary>
    [Fact]
    public void The_tour_shows_every_kind_of_tile() => Assert.All(TileKinds.All.Where(kind => kind.Id != PanelKind.Basic),
        kind => Assert.Contains(kind.Code, PiecesLeg.TileRows));
}
