namespace Pelora.Engine.Storage;

/// <summary>Everything in the preference store, in the shape of its file.</summary>
internal sealed record PreferenceValues(Dictionary<string, int> Ints, Dictionary<string, string> Strings)
{
    public static PreferenceValues Empty() => new([], []);

    public PreferenceValues Copy() => new(new(Ints), new(Strings));
}
