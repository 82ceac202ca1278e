/*
 * Lets a command declare its arguments and options in one chained call, and builds the option that
 * reads a point in space.
 */
using System.CommandLine;

namespace FreshCoat.Workbench.Commands;

/// <summary>Pieces of command lines that several commands share.</summary>
internal static class CommandParts
{
    /// <summary>
    /// Arguments keep the order given here, which is their order on the command line. Only
    /// arguments and options are added; the same command is returned for chaining.
    /// </summary>
    public static Command With(this Command command, params Symbol[] parts)
    {
        foreach (var argument in parts.OfType<Argument>())
            command.Add(argument);
        foreach (var option in parts.OfType<Option>())
            command.Add(option);
        return command;
    }

    public static Option<Vector3?> Point(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "x,y,z",
        CustomParser = result =>
        {
            // Exactly three parts must parse; otherwise the error stops the command and the null
            // is not used.
            if (result.Tokens[0].Value.Split(',') is [var first, var second, var third]
                && float.TryParse(first, out var x) && float.TryParse(second, out var y)
                && float.TryParse(third, out var z))
                return new Vector3(x, y, z);
            result.AddError($"{name} takes three numbers, such as 1,1.6,-2.");
            return null;
        },
    };
}
