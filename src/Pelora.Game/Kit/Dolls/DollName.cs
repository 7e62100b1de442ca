namespace Pelora.Game.Kit.Dolls;

/// <summary>Holds the enumeration of the six dolls.</summary>
public static class DollName
{
    // Stored keys are formed from the member names, so they must not change.
#pragma warning disable CS8981
    /// <summary>The six dolls of the village.</summary>
    public enum charcter
    {
        pelora,
        dribo,
        veska,
        torrin,
        lumbit,
        fenno,
    }
#pragma warning restore CS8981
}
