namespace Pelora.Game.Core.Utilities;

/// <summary>A node tag that is never empty.</summary>
public sealed class ObjectTag
{
    public string Tag { get; private set; } = "Untagged";

    public void Set(string? tag)
    {
        if (!string.IsNullOrEmpty(tag))
        {
            Tag = tag;
        }
    }
}
