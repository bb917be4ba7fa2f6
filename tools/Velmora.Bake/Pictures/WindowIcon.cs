namespace Velmora.Bake.Pictures;

/// <summary>The picture that the desktop shows for the window, in a file of its own.</summary>
static class WindowIcon
{
    const int Size = 128;

    public static void Bake(IEnumerable<SvgPicture> pictures, BakeOutput output)
    {
        if (pictures.FirstOrDefault(picture => picture is { Group: "Brand", Name: "app-icon" }) is not { } icon) return;

        var file = output.Shipped("icon.page");
        output.Make([file], icon.Fingerprint, () => icon.Render(Size, Size).Save(file));
    }
}
