namespace Pelora.Game.Core.Utilities;

/// <summary>Helpers that belong to no other group.</summary>
public static class OtherUtilities
{
    /// <summary>An empty list for values like the given one, whose type may have no name.</summary>
    public static List<T> CreateDynamicListFrom<T>(T value) => [];
}
