using System.Text.RegularExpressions;

public static partial class IOExtensions
{
    [GeneratedRegex("guid: [0-9a-f]+")]
    private static partial Regex Identifier { get; }

    /// <summary>Copies a folder with all that is in it, overwriting files of the same name.</summary>
    /// <param name="generateNewGUIDS">Gives the copies of the top folder's .meta files identifiers of their own.</param>
    public static void Copy(this DirectoryInfo source, string copyTo, bool generateNewGUIDS = false)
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

        foreach (var folder in source.GetDirectories()) folder.Copy(Path.Combine(copyTo, folder.Name));
    }
}
