namespace Velmora.Tools.Bench;

/// <summary>A measured value and the target that it should keep to.</summary>
/// <param name="MoreIsBetter">The target is the least that will do, not the most.</param>
sealed record Figure(string Key, double Value, double Target, bool MoreIsBetter = false)
{
    public double Rounded => Math.Round(Value, 3);

    bool IsMet => MoreIsBetter ? Value >= Target : Value <= Target;

    /// <summary>The value that this share of the samples does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * share) - 1);

    public static double Median(IReadOnlyCollection<double> samples) => Percentile(samples, 0.5);

    public override string ToString() =>
        $"{Key,-22}{Rounded,12}   {(MoreIsBetter ? "at least" : "at most")} {Target}{(IsMet ? "" : "   MISSED")}";
}
