namespace Pelora.Game.TaskArea.Reminders;

/// <summary>Keeps a reminder's picture as a PNG in the data folder.</summary>
public static class SpriteIOHandler
{
    /// <summary>Returns the file's path, or the empty text if there is no picture or it cannot be written.</summary>
    public static string SaveSprite(Sprite? sprite, string fileName)
    {
        if (sprite is null)
        {
            Log.Error("Sprite is not assigned!");
            return "";
        }

        Log.Info($"Sprite {sprite.Name} is {bool.TrueString}");
        if (sprite.ToPng() is not { Length: > 0 } png)
        {
            Log.Error("Failed to encode texture to PNG.");
            return "";
        }

        var path = DataFolder.PathOf(fileName);
        try
        {
            AtomicFile.Write(path, png);
            Log.Info("Sprite saved to " + path);
            return path;
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            Log.Error($"{path} could not be written: {error.Message}");
            return "";
        }
    }

    public static void DeleteSprite(string path)
    {
        if (!File.Exists(path))
        {
            Log.Error("Sprite is not exists!");
            return;
        }

        try
        {
            File.Delete(path);
            Log.Info("Notif >> sprite has been deleted");
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            Log.Error($"{path} could not be deleted: {error.Message}");
        }
    }
}
