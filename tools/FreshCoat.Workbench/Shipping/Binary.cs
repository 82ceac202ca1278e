using System.Buffers.Binary;

namespace FreshCoat.Workbench.Shipping;

/// <summary>A system and a processor that programs are built for, as .NET names them in a runtime.</summary>
public sealed record BuildTarget(string System, string Processor)
{
    public override string ToString() => $"{System}-{Processor}";

    /// <exception cref="ArgumentException">It names no runtime, such as linux-x64.</exception>
    public static BuildTarget Of(string runtime) => runtime.Split('-') is [var system and ("linux" or "win" or "osx"),
        var processor and ("x64" or "arm64")]
        ? new BuildTarget(system, processor)
        : throw new ArgumentException($"\"{runtime}\" is no runtime such as linux-x64.", nameof(runtime));
}

/// <summary>
/// What the first bytes of a program or library say of the systems and processors that can load it: an ELF file is
/// Linux's, a Mach-O file macOS's (a universal one for each processor that it holds), and a Windows one is Windows'
/// unless it is .NET code, which is for any system, or compiled ahead for the one that its machine field encodes.
/// </summary>
public static class Binary
{
    /// <summary>Enough of a file for each kind's headers.</summary>
    public const int HeadSize = 4096;

    private static readonly Dictionary<ushort, string> ElfProcessors = new()
    {
        [62] = "x64",
        [183] = "arm64",
        [3] = "x86",
    };

    private static readonly Dictionary<uint, string> MachProcessors = new()
    {
        [MachO.Intel] = "x64",
        [MachO.Arm] = "arm64",
        [7] = "x86",
    };

    private static readonly Dictionary<ushort, string> WindowsProcessors = new()
    {
        [PortableExecutable.X64] = "x64",
        [0xAA64] = "arm64",
        [0x14C] = "x86",
    };

    // Code compiled ahead of time for a system other than Windows has its machine field turned by the system's mark.
    private static readonly Dictionary<ushort, string> AheadOfTimeSystems = new()
    {
        [0] = "win",
        [0x7B79] = "linux",
        [0x4644] = "osx",
    };

    /// <summary>What .NET code that is not compiled ahead of time gives: it loads anywhere.</summary>
    public static readonly IReadOnlyList<BuildTarget> AnyTarget = [new BuildTarget("any", "any")];

    /// <returns>
    /// The targets that can load it, with "?" for what is of no known kind; <see cref="AnyTarget"/> for .NET code
    /// of any; null if it is no program or library.
    /// </returns>
    public static IReadOnlyList<BuildTarget>? TargetsOf(ReadOnlySpan<byte> head)
    {
        if (head.Length >= 20 && head[0] == 0x7F && head[1..4].SequenceEqual("ELF"u8))
            return [new BuildTarget("linux", ElfProcessors.GetValueOrDefault(Short(head, 18), "?"))];
        if (head.Length >= 8 && BinaryPrimitives.ReadUInt32LittleEndian(head) is 0xFEEDFACF or 0xFEEDFACE)
            return [new BuildTarget("osx", MachProcessors.GetValueOrDefault(Word(head, 4), "?"))];
        if (head.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(head) == 0xCAFEBABE)
            return UniversalTargets(head);
        return head.Length >= 0x40 && head[0] == 'M' && head[1] == 'Z' ? WindowsTargets(head) : null;
    }

    // A universal file's table is big-endian: the processor, its subtype, where its program starts, and more.
    private static List<BuildTarget> UniversalTargets(ReadOnlySpan<byte> head)
    {
        var count = BinaryPrimitives.ReadInt32BigEndian(head[4..]);
        var targets = new List<BuildTarget>();
        for (var (i, entry) = (0, 8); i < count && entry + 20 <= head.Length; i++, entry += 20)
        {
            var processor = BinaryPrimitives.ReadUInt32BigEndian(head[entry..]);
            targets.Add(new BuildTarget("osx", MachProcessors.GetValueOrDefault(processor, "?")));
        }

        return targets;
    }

    private static IReadOnlyList<BuildTarget>? WindowsTargets(ReadOnlySpan<byte> head)
    {
        var pe = (int)Word(head, 0x3C);
        if (pe < 0 || pe + 24 > head.Length || Word(head, pe) != 0x4550)
            return null;
        var machine = Short(head, pe + 4);
        var optional = pe + 24;
        var directories = optional + (Short(head, optional) == 0x20B ? 112 : 96);
        // The fifteenth directory is the .NET runtime's header, which native code lacks.
        const int DotNetHeader = 14;
        var dotNet = directories + (8 * DotNetHeader) + 4 <= head.Length
            && Word(head, directories + (8 * DotNetHeader)) != 0;
        if (!dotNet)
            return [new BuildTarget("win", WindowsProcessors.GetValueOrDefault(machine, "?"))];
        if (machine == 0x14C)
            return AnyTarget;
        foreach (var (mark, system) in AheadOfTimeSystems)
        {
            if (WindowsProcessors.TryGetValue((ushort)(machine ^ mark), out var processor))
                return [new BuildTarget(system, processor)];
        }

        return [new BuildTarget("?", "?")];
    }

    private static ushort Short(ReadOnlySpan<byte> head, int at) => BinaryPrimitives.ReadUInt16LittleEndian(head[at..]);

    private static uint Word(ReadOnlySpan<byte> head, int at) => BinaryPrimitives.ReadUInt32LittleEndian(head[at..]);
}
