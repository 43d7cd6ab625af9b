namespace NovaRaid.Game.Tests.Support;

/// <summary>The source files of src/Game, for rules a compiler does not keep.</summary>
internal static class GameSources
{
    /// <summary>Every source file with the top folder it sits in under src/Game and its path from there.</summary>
    public static IReadOnlyList<(string Folder, string Path, string Text)> All { get; } = Load();

    private static List<(string Folder, string Path, string Text)> Load()
    {
        var root = System.IO.Path.Combine(RepositoryRoot(), "src", "Game");
        var sep = System.IO.Path.DirectorySeparatorChar;
        var files = new List<(string, string, string)>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var relative = System.IO.Path.GetRelativePath(root, file);
            var folder = relative.Split(sep)[0];
            if (folder is "bin" or "obj") continue;
            files.Add((folder, relative, File.ReadAllText(file)));
        }
        // A handful would mean the scan looked in the wrong place and proves nothing.
        if (files.Count < 100) throw new InvalidOperationException($"only {files.Count} source files under {root}");
        return files;
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "src", "Game", "Game.csproj"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("no src/Game above " + AppContext.BaseDirectory);
    }
}
