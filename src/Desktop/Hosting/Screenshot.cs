using NovaRaid.Platform.Services;
using Raylib_cs;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Saves what has been drawn so far this frame as a PNG; called before the frame is shown.</summary>
internal static class Screenshot
{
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
