namespace Velmora.Game.Services.Presentation;

/// <summary>Help card: five pictures in quick turn.</summary>
public sealed class type4Script() : PictureCycle(frameCount: 5, secondsEach: 0.5f)
{
    public required IReadOnlyList<Sprite> type4SpirteList { get; init; }

    protected override IReadOnlyList<Sprite> Frames => type4SpirteList;
}
