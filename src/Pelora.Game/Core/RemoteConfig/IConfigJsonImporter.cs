namespace Pelora.Game.Core.RemoteConfig;

/// <summary>The counterpart of <see cref="IConfigJsonExporter"/>.</summary>
public interface IConfigJsonImporter
{
    void ImportConfig(string jsonData);
}
