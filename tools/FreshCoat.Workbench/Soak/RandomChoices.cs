namespace FreshCoat.Workbench.Soak;

/// <summary>A trial draws from a generator of its own, which leaves the game's sequence alone.</summary>
internal static class RandomChoices
{
    public static T OneOf<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
