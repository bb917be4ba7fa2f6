/*
 * Adds draws to Random; an item listed twice in OneOf is twice as likely, and an empty list
 * throws.
 */
namespace Velmora.Tools.Soak;

/// <summary>Shorthand for random decisions.</summary>
static class Luck
{
    extension(Random random)
    {
        public bool Chance(double share) => random.NextDouble() < share;

        public T OneOf<T>(params IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public float Between(float least, float most) => least + random.NextSingle() * (most - least);
    }
}
