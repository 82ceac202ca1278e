/*
 * Sets out two runs as a table, one row for each pair of figures with the verdict first, followed
 * by each run's remarks.
 */
namespace FreshCoat.Workbench.Bench;

/// <summary>The same figures from two runs, side by side, each beside its target.</summary>
internal sealed record Comparison(
    string First, IReadOnlyList<Figure> Firsts, string Second, IReadOnlyList<Figure> Seconds)
{
    public bool IsMet => Firsts.Concat(Seconds).All(figure => figure.IsMet);

    public IEnumerable<string> Lines()
    {
        yield return $"{"",-5}{"figure",-46}{"target",-26}{First,-16}{Second}";
        // Zip pairs by position and stops at the shorter list, so both runs must give the same
        // figures in the same order; the name, target and unit shown are the first run's.
        foreach (var (first, second) in Firsts.Zip(Seconds))
        {
            var met = first.IsMet && second.IsMet;
            yield return $"{(met ? "ok" : "MISS"),-5}{first.Name,-46}{$"{first.Target:0.##} {first.Unit}",-26}"
                + $"{Value(first),-16}{Value(second)}";
        }

        foreach (var (name, figures) in new[] { (First, Firsts), (Second, Seconds) })
        {
            yield return "";
            yield return $"{name}:";
            foreach (var figure in figures.Where(figure => figure.Remark != ""))
                yield return $"  {figure.Name}: {figure.Remark}";
        }
    }

    private static string Value(Figure figure) => $"{figure.Value:0.##}{(figure.IsMet ? "" : " MISS")}";
}
