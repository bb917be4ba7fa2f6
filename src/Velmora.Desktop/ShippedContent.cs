namespace Velmora.Desktop;

/// <summary>The baked files that lie beside the executable.</summary>
static class ShippedContent
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "Content", name);
}
