using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelora.Engine.Storage;

/// <summary>The preferences on disk: one JSON file, and a last good copy that stands in when it is damaged.</summary>
internal sealed class PreferenceFile(string folder, Action<string> warn)
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _lastGoodPath = Path.Combine(folder, "preferences.good.json");

    public PreferenceValues Read() => TryRead(_path) ?? TryRead(_lastGoodPath) ?? PreferenceValues.Empty();

    public void Write(PreferenceValues values)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(values, PreferenceJson.Default.PreferenceValues);
        AtomicFile.Write(_path, bytes);
        AtomicFile.Write(_lastGoodPath, bytes);
    }

    private PreferenceValues? TryRead(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), PreferenceJson.Default.PreferenceValues) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException || DiskFault.Is(error))
        {
            warn($"{Path.GetFileName(path)} is damaged and is set aside.");
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            warn($"{Path.GetFileName(path)} could not be set aside: {error.Message}");
        }
    }
}

/// <summary>The preference file's reader and writer, made when the engine is compiled: the file is read before the first frame.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    WriteIndented = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
