namespace Velmora.Game.Config.PromotionKit;

/// <summary>Places objects by the shape of a camera's view. Of two entries for one object, the later counts.</summary>
public sealed class PakoResAdjustor : Component
{
    public required Camera cam { get; init; }
    public required IReadOnlyList<AspectData> listOfAspectData { get; init; }

    public void SetRes()
    {
        foreach (var (range, obj, place) in listOfAspectData)
            if (cam.Aspect >= range.Lowest && cam.Aspect <= range.Highest) obj.LocalPosition = place;
    }

    protected override void OnStart() => SetRes();
}
