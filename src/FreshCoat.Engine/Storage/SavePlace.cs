using System.Globalization;
using System.Runtime.InteropServices;

namespace FreshCoat.Engine.Storage;

/// <summary>
/// The files of the saved game of one data folder. Its journal, its index and its lock lie beside the file that the
/// folder's <c>saves.db</c> is, or leads to when it is a link, so that every copy of the game that uses that file
/// finds them.
/// </summary>
internal sealed partial class SavePlace
{
    public const string LockName = "saves.lock";

    private SavePlace(string folder, string path, string real) => (Folder, Path, Real) = (folder, path, real);

    /// <summary>The data folder, in full.</summary>
    public string Folder { get; }

    /// <summary>The saved game in the data folder.</summary>
    public string Path { get; }

    /// <summary>The file that <see cref="Path"/> is, or leads to.</summary>
    public string Real { get; private set; }

    public string Journal => Real + "-wal";

    public string Index => Real + "-shm";

    public string Lock => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(Real)!, LockName);

    /// <summary>The files that the game writes, the saved game first.</summary>
    public IEnumerable<string> Files => [Real, Journal, Index, Lock];

    public static SavePlace Of(string folder)
    {
        var full = System.IO.Path.GetFullPath(folder);
        var path = System.IO.Path.Combine(full, SaveFile.FileName);
        return new SavePlace(full, path, path).Resolved();
    }

    /// <summary>Makes the folder if it is not there, and finds the file that the saved game's link leads to.</summary>
    /// <exception cref="SavingException">Something is in the way, or the folder cannot be made.</exception>
    public SavePlace Make()
    {
        if (FileAbove(Folder) is { } file)
            throw InTheWay(file, Obstacle.File);
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw Explain(problem);
        }

        return Resolved();
    }

    /// <summary>Refuses whatever lies where the game needs a plain file of its own, or may not be written.</summary>
    /// <exception cref="SavingException">The first file that is so.</exception>
    public void RefuseWhatIsInTheWay()
    {
        if (Hindrance() is { } found)
            throw found;
    }

    /// <summary>The true cause of a failure, found from the system's error and from the files.</summary>
    /// <param name="systemError">The system's error number that SQLite saw, if any.</param>
    public SavingException Explain(Exception problem, int systemError = 0)
    {
        var error = systemError != 0 ? systemError : ErrorNumber(problem);
        if (error is not null && Errors.NoRoom.Contains(error.Value))
            return new SavingException("the disk is full", SavingTrouble.DiskFull, Folder, problem);
        if (error is not null && Errors.TooLarge.Contains(error.Value))
        {
            return new SavingException(
                $"\"{Real}\" is as large as files may grow", SavingTrouble.TooLarge, Real, problem);
        }

        if (SavingCause.Of(problem) is { } told)
            return told == SavingTrouble.Locked
                ? new SavingException($"another program holds a lock on \"{Real}\"", told, Real, problem)
                : new SavingException("the disk is full", told, Folder, problem);
        if (Hindrance(problem) is { } found)
            return found;
        if (problem is UnauthorizedAccessException || SavingCause.IsRefusal(problem)
            || error is not null && Errors.Refused.Contains(error.Value))
            return new SavingException($"\"{Folder}\" may not be written", SavingTrouble.NotAllowed, Folder, problem);
        return new SavingException(
            $"the saved game could not be written ({problem.Message})", SavingTrouble.Failed, Real, problem);
    }

    /// <summary>
    /// Moves a file and its journal and index, as they are, to the first name of the kind that is free for all three.
    /// </summary>
    /// <returns>Where the file now lies.</returns>
    public static string MoveAside(string path, string why, bool onlyTheJournal = false)
    {
        string[] suffixes = onlyTheJournal ? ["-wal", "-shm"] : ["", "-wal", "-shm"];
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => System.IO.Path.ChangeExtension(
                path, string.Create(CultureInfo.InvariantCulture, $"{why}-{n}.db")))
            .First(candidate => new[] { "", "-wal", "-shm" }.All(suffix => !IsAnything(candidate + suffix)));
        foreach (var suffix in suffixes.Where(suffix => IsAnything(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        return aside;
    }

    private static SavingException InTheWay(string path, Obstacle what) => new(
        $"\"{path}\" is in the way of the saved game, as it is {Words(what)}",
        SavingTrouble.InTheWay,
        path,
        null,
        what);

    private static string Words(Obstacle what) => what switch
    {
        Obstacle.Folder => "a folder",
        Obstacle.File => "a file",
        Obstacle.NoPlainFile => "no plain file",
        Obstacle.LinkToNothing => "a link to nothing",
        _ => "a link that leads back to itself",
    };

    private SavePlace Resolved()
    {
        var found = new FileInfo(Path);
        try
        {
            Real = found.LinkTarget is null ? Path : found.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? Path;
        }
        catch (IOException)
        {
            Real = Path;
        }

        return this;
    }

    private SavingException? Hindrance(Exception? problem = null)
    {
        if (FileAbove(Folder) is { } file)
            return InTheWay(file, Obstacle.File);
        if (!Directory.Exists(Folder))
            return null;
        if (!MayWrite(Folder, folder: true))
            return new SavingException($"\"{Folder}\" may not be written", SavingTrouble.NotAllowed, Folder, problem);
        foreach (var path in new[] { Path }.Concat(Files).Distinct())
        {
            if (WhatIsAt(path) is { } what)
                return InTheWay(path, what);
            if (File.Exists(path) && !MayWrite(path, folder: false))
                return new SavingException($"\"{path}\" may not be written", SavingTrouble.NotAllowed, path, problem);
        }

        return null;
    }

    // The path itself, or the folder nearest above it, where it is a file.
    private static string? FileAbove(string folder)
    {
        for (var path = folder; !string.IsNullOrEmpty(path); path = System.IO.Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
                return null;
            if (File.Exists(path))
                return path;
        }

        return null;
    }

    private static Obstacle? WhatIsAt(string path)
    {
        var found = new FileInfo(path);
        if (found.LinkTarget is not null)
        {
            try
            {
                var target = found.ResolveLinkTarget(returnFinalTarget: true);
                if (target is null || !target.Exists && !Directory.Exists(target.FullName))
                    return Obstacle.LinkToNothing;
                path = target.FullName;
            }
            catch (IOException)
            {
                return Obstacle.LinkLoop;
            }
        }

        return Directory.Exists(path) ? Obstacle.Folder
            : File.Exists(path) && !IsPlainFile(path) ? Obstacle.NoPlainFile
            : null;
    }

    private static bool IsAnything(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static int? ErrorNumber(Exception problem) => problem switch
    {
        IOException { HResult: > 0 and < 0x10000 } io => io.HResult,
        IOException io when (io.HResult & 0xFFFF0000) == 0x80070000 => io.HResult & 0xFFFF,
        _ => problem.InnerException is { } inner ? ErrorNumber(inner) : null,
    };

    // Read and write for a file; make, remove and find files for a folder. Windows is left to find out by trying.
    private static bool MayWrite(string path, bool folder)
    {
        const int Execute = 1, Write = 2, Read = 4;
        try
        {
            return OperatingSystem.IsWindows() || Access(path, folder ? Write | Execute : Read | Write) == 0;
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }
    }

    // Devices, pipes and sockets are no place for a saved game.
    private static unsafe bool IsPlainFile(string path)
    {
        const int TypeBits = 0xF000, Regular = 0x8000;
        var modeAt = OperatingSystem.IsMacOS() ? 4
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 24
            : 16;
        var status = stackalloc byte[512];
        try
        {
            if (OperatingSystem.IsWindows() || Stat(path, status) != 0)
                return true;
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }

        var mode = OperatingSystem.IsMacOS() ? *(ushort*)(status + modeAt) : *(uint*)(status + modeAt);
        return (mode & TypeBits) == Regular;
    }

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);

    // The system's error numbers on Linux and macOS, and on Windows.
    private static class Errors
    {
        // ENOSPC and EDQUOT; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL.
        public static readonly int[] NoRoom =
            OperatingSystem.IsWindows() ? [39, 112] : [28, OperatingSystem.IsMacOS() ? 69 : 122];

        // EFBIG; ERROR_FILE_TOO_LARGE.
        public static readonly int[] TooLarge = OperatingSystem.IsWindows() ? [223] : [27];

        // EPERM, ENOENT for a file that the system will not make, EACCES and EROFS; ERROR_ACCESS_DENIED.
        public static readonly int[] Refused = OperatingSystem.IsWindows() ? [5] : [1, 2, 13, 30];
    }
}
