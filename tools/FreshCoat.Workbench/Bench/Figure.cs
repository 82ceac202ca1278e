namespace FreshCoat.Workbench.Bench;

/// <summary>One measurement, and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, double Target, string Unit, string Remark = "")
{
    public bool IsMet => Value <= Target;
}

/// <summary>Sums up many measurements.</summary>
internal static class Statistics
{
    public static double Median<T>(this IReadOnlyCollection<T> all, Func<T, double> value) =>
        all.Select(value).Order().ElementAt(all.Count / 2);
}
