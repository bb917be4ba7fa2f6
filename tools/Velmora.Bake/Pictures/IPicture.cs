namespace Velmora.Bake.Pictures;

/// <summary>Something that takes a place on an atlas page. Its size is known before it is drawn.</summary>
interface IPicture
{
    string Group { get; }
    string Name { get; }

    /// <summary>In baked pixels; even, so that it halves exactly.</summary>
    int Width { get; }

    /// <inheritdoc cref="Width"/>
    int Height { get; }

    /// <summary>Changes whenever the pixels would.</summary>
    string Fingerprint { get; }

    Raster Render();
}
