using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;
using Raylib_cs;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Saves what has been drawn so far this frame as a PNG; called before the frame is shown.</summary>
internal static class Screenshot
{
    /// <summary>Why the file could not be written, checked before the run so a long run does not end in a lost picture; null when it can.</summary>
    public static string? CannotWrite(string file)
    {
        var path = Path.GetFullPath(file);
        if (Directory.Exists(path)) return $"{path} is a folder";
        var folder = Path.GetDirectoryName(path)!;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FolderProblem.Describe(folder, e);
        }
        var existed = File.Exists(path);
        try
        {
            new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write).Dispose();
            if (!existed) File.Delete(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    public static bool Save(string file, ILog log)
    {
        var path = Path.GetFullPath(file);
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"screenshot: cannot make the folder for {path}: {e.Message}");
            return false;
        }
        // Everything queued must reach the back buffer before it is read.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (saved) log.Info($"screenshot: {path}");
        else log.Error($"screenshot: could not write {path}");
        return saved;
    }
}
