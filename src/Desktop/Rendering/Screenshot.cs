using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>Writes what the window shows to a PNG at exactly the path given (folders created as needed).</summary>
internal static class Screenshot
{
    /// <summary>Captures the frame drawn so far; call it after drawing and before the frame ends.</summary>
    /// <returns>True when the file was written.</returns>
    public static bool Write(string path, ILogger log)
    {
        // Text and shapes wait in the renderer's queue until the frame ends; flush them into the picture first.
        Rlgl.DrawRenderBatchActive();
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.LogError(ex, "Could not make the folder for the screenshot {Path}", path);
            return false;
        }

        var image = Raylib.LoadImageFromScreen();
        try
        {
            var written = Raylib.ExportImage(image, path);
            if (written)
            {
                log.LogInformation("Screenshot of {Width}x{Height} written to {Path}", image.Width, image.Height, path);
            }
            else
            {
                log.LogError("Could not write the screenshot to {Path}", path);
            }

            return written;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
