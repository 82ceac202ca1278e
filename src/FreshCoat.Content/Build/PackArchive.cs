/*
 * Finds the password in the settings text with a pattern, packs each document as an AES-256 entry
 * into a zip held in memory, and writes the archive to disk only when it is complete. If the
 * pattern finds no password, an error is logged and the build step fails before any document is
 * read.
 */
using System.IO;
using System.Text.RegularExpressions;
using ICSharpCode.SharpZipLib.Zip;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>The build task that packs the configuration documents with the password of the settings file.</summary>
public sealed class PackArchive : Task
{
    [Required]
    public string[] Documents { get; set; }

    [Required]
    public string Settings { get; set; }

    [Required]
    public string Archive { get; set; }

    public override bool Execute()
    {
        var password = Regex.Match(File.ReadAllText(Settings), @"""archive_password""\s*:\s*""((?:[^""\\]|\\.)+)""");
        if (!password.Success)
        {
            Log.LogError($"{Settings} has no \"archive_password\".");
            return false;
        }

        using var packed = new MemoryStream();
        // Disposing the zip writes its closing directory, so this block must end before the bytes
        // are taken.
        using (var zip = new ZipOutputStream(packed) { Password = Regex.Unescape(password.Groups[1].Value) })
        {
            foreach (var document in Documents)
            {
                var bytes = File.ReadAllBytes(document);
                zip.PutNextEntry(new ZipEntry(Path.GetFileName(document)) { AESKeySize = 256, Size = bytes.Length });
                zip.Write(bytes, 0, bytes.Length);
            }
        }

        File.WriteAllBytes(Archive, packed.ToArray());
        return true;
    }
}
