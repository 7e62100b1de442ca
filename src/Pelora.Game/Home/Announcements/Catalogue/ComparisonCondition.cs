using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Home.Announcements.Catalogue;

/// <summary>Compares a play counter with a number.</summary>
public sealed class ComparisonCondition
{
    public string key = "";
    public Comparison operation;
    public int value;

    /// <summary>How the counter must stand to the number.</summary>
    public enum Comparison
    {
        Greater = 0,
        Less = 1,
        Equal = 2,
    }

    public bool IsTrue()
    {
        var count = CounterPref.GetKeyCount(key);
        return operation switch
        {
            Comparison.Greater => count > value,
            Comparison.Less => count < value,
            Comparison.Equal => count == value,
            _ => false,
        };
    }
}
