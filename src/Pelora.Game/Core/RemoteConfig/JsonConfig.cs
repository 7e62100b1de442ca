using System.Text.Json;
using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Core.RemoteConfig;

/// <summary>A settings asset that can export itself as JSON.</summary>
public abstract class JsonConfig : IConfigJsonExporter, IConfigJsonImporter
{
    public string ExportConfig() => JsonSerializer.Serialize(this, GetType(), JsonPrefs.Format);

    public string ExportEscapedConfig() => JsonSerializer.Serialize(ExportConfig(), JsonPrefs.Format);

    /// <summary>Changes nothing: the app's own copies stay as built, and a fetched text becomes a new model.</summary>
    public void ImportConfig(string jsonData)
    {
    }
}
