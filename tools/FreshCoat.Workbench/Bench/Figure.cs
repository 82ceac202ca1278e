namespace FreshCoat.Workbench.Bench;

/// <summary>One measurement, and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, double Target, string Unit, string Remark = "")
{
    public bool IsMet => Value <= Target;

    public override string ToString() =>
        $"{(IsMet ? "ok" : "MISS"),-5}{Name,-40}{Value,8:0.##} {$"of {Target:0.##} {Unit}",-22}{Remark}".TrimEnd();
}

/// <summary>Sums up many measurements.</summary>
internal static class Statistics
{
    public static double Median<T>(this IReadOnlyCollection<T> all, Func<T, double> value) =>
        all.Select(value).Order().ElementAt(all.Count / 2);
}
