/*
 * Offers a hidden command that plays on the given data folder with the given seed, so that the
 * kill trial has a separate process to end.
 */
using System.CommandLine;
using FreshCoat.Workbench.Soak;

namespace FreshCoat.Workbench.Commands;

/// <summary>The process that the kill trial starts and kills.</summary>
internal sealed class VictimCommand : Command
{
    public VictimCommand() : base("victim", "Play on a data folder until killed.")
    {
        Hidden = true;
        var (folder, seed) = (new Argument<string>("folder"), new Argument<int>("seed"));
        this.With(folder, seed).SetAction(line => Victim.Play(line.GetRequiredValue(folder), line.GetValue(seed)));
    }
}
