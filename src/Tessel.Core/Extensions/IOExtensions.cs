using System.Text.RegularExpressions;

public static partial class IOExtensions
{
    [GeneratedRegex("guid: [0-9a-f]+")]
    private static partial Regex Identifier { get; }

    /// <summary>Copies a folder with all that is in it, overwriting files of the same name.</summary>
    /// <param name="generateNewGUIDS">Gives the copies of the top folder's .meta files identifiers of their own.</param>
    /// <exception cref="IOException">The copy would go into the folder itself or into one of its sub-folders; nothing is created.</exception>
    public static void Copy(this DirectoryInfo source, string copyTo, bool generateNewGUIDS = false)
    {
        // A copy inside its own source would copy itself again and again, until the paths grow too long.
        if (IsWithin(Path.GetFullPath(copyTo), source.FullName))
        {
            throw new IOException($"Cannot copy the folder {source.FullName} into itself: {copyTo} lies within it.");
        }

        CopyInto(source, copyTo, generateNewGUIDS);
    }

    private static void CopyInto(DirectoryInfo source, string copyTo, bool generateNewGUIDS)
    {
        Directory.CreateDirectory(copyTo);
        foreach (var file in source.GetFiles())
        {
            var copy = file.CopyTo(Path.Combine(copyTo, file.Name), overwrite: true).FullName;
            if (generateNewGUIDS && file.Extension == ".meta")
            {
                File.WriteAllText(copy, Identifier.Replace(File.ReadAllText(copy), _ => $"guid: {Guid.NewGuid():N}"));
            }
        }

        foreach (var folder in source.GetDirectories()) CopyInto(folder, Path.Combine(copyTo, folder.Name), generateNewGUIDS: false);
    }

    // Whole names only: a sibling whose name merely begins with the folder's is not within it.
    private static bool IsWithin(string path, string folder)
    {
        var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var (inner, outer) = (Path.TrimEndingDirectorySeparator(path), Path.TrimEndingDirectorySeparator(folder));
        var prefix = Path.EndsInDirectorySeparator(outer) ? outer : outer + Path.DirectorySeparatorChar;
        return inner.Equals(outer, comparison) || inner.StartsWith(prefix, comparison);
    }
}
