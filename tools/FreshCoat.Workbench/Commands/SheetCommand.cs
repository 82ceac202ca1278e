/*
 * Gathers named subjects from two sources, the template assets and the static methods and getters
 * that return a Model, and draws those matching the pattern on one labelled sheet. Both sources
 * yield delegates, so nothing is built until the studio asks for it. Methods count only if all
 * their parameters are optional, since they are invoked with the defaults. A subject that yields
 * null becomes an empty object.
 */
using System.CommandLine;
using System.Reflection;
using System.Text.RegularExpressions;
using FreshCoat.Content.Kit;
using FreshCoat.Workbench.Pictures;

namespace FreshCoat.Workbench.Commands;

/// <summary>Makes a contact sheet of the content's models and templates.</summary>
internal sealed class SheetCommand : Command
{
    /// <summary>
    /// Non-public members are included, so private models can be pictured too.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Argument<string> _pattern = new("pattern")
    {
        Description = "A regular expression for \"Templates/<name>\" or, for a model in code, \"<class>.<member>\".",
    };

    private readonly Argument<FileInfo> _file = new("file") { Description = "The PNG file to write." };
    private readonly Option<int> _cell =
        new("--cell") { Description = "Pixels a picture.", DefaultValueFactory = _ => 256 };
    private readonly Option<Vector3?> _from =
        CommandParts.Point("--from", "The direction from the subjects to the camera.");

    public SheetCommand() : base("sheet", "Make a labelled contact sheet of models and templates.")
    {
        this.With(_pattern, _file, _cell, _from).SetAction(Run);
    }

    /// <summary>
    /// The path is only captured here; the asset is loaded when the delegate is called.
    /// </summary>
    private static IEnumerable<(string Name, Template Subject)> Templates() =>
        from path in Assets.Paths.ToList()
        where path.StartsWith("Templates/", StringComparison.Ordinal)
        select (path, (Template)(() => Assets.Load<Template>(path)?.Invoke() ?? new SceneObject()));

    // Property getters are among the methods.
    private static IEnumerable<(string Name, Template Subject)> Models() =>
        from type in typeof(Model).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.Name.Contains('<')
        from method in type.GetMethods(Statics)
        where method.ReturnType == typeof(Model) && method.GetParameters().All(parameter => parameter.IsOptional)
        let arguments = method.GetParameters().Select(_ => Type.Missing).ToArray()
        select ($"{type.Name}.{method.Name.Replace("get_", "")}",
            (Template)(() => (method.Invoke(null, arguments) as Model)?.ToObject(method.Name) ?? new SceneObject()));

    private int Run(ParseResult line)
    {
        // Must come before the subjects are listed, as it registers the content whose paths
        // Templates reads.
        using var runtime = BareRun.Start();
        var pattern = new Regex(line.GetRequiredValue(_pattern), RegexOptions.IgnoreCase);
        // The pattern sees the full name, and the prefix is cut only from the label. So
        // "^Templates/desk" finds Templates/desk, which is labelled "desk", while "^desk" does
        // not.
        var subjects = Templates().Concat(Models()).Where(subject => pattern.IsMatch(subject.Name))
            .Select(subject => (subject.Name.Replace("Templates/", ""), subject.Subject)).ToList();
        if (subjects.Count == 0)
            throw new CannotRunException($"No model or template matches \"{pattern}\".");

        using var studio = new Studio();
        // Without --from the direction is null, and the choice of view is left to the studio.
        studio.Sheet(subjects, line.GetValue(_cell), line.GetValue(_from)).Save(line.GetRequiredValue(_file).FullName);
        return 0;
    }
}
