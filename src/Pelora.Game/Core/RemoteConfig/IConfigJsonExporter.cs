namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Writes itself as the JSON that a provider of remote configuration holds.</summary>
public interface IConfigJsonExporter
{
    string ExportConfig();

    /// <summary>The same text quoted and escaped, ready to be pasted into the provider.</summary>
    string ExportEscapedConfig();
}
