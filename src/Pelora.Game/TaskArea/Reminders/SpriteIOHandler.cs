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

        var path = DataFolder.PathOf(fileName);
        Log.Info($"Sprite {sprite.Name} is {true}");
        try
        {
            AtomicFile.Write(path, sprite.ToPng());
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

        Log.Info("Notif >> sprite has been deleted");
        File.Delete(path);
    }
}
