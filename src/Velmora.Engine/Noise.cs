namespace Velmora.Engine;

/// <summary>Smooth randomness that is the same in every run.</summary>
public static class Noise
{
    /// <summary>Perlin noise from 0 to 1, with hills about one unit apart.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Smooth(x - column), Smooth(y - row));
        var below = float.Lerp(Slope(column, row), Slope(column + 1, row), across);
        var above = float.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), across);
        return 0.5f + float.Lerp(below, above, up) * 0.7f;

        float Slope(int cornerX, int cornerY)
        {
            var hash = (uint)(cornerX * 374761393 + cornerY * 668265263);
            hash = (hash ^ hash >> 13) * 1274126177;
            return Vector2.Dot(Vectors.Heading((hash >> 8) % 360), new(x - cornerX, y - cornerY));
        }

        static float Smooth(float t) => t * t * t * (t * (t * 6 - 15) + 10);
    }
}
