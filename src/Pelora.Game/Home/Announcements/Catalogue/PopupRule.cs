namespace Pelora.Game.Home.Announcements.Catalogue;

/// <summary>An announcement for a child whose play counters meet all its conditions.</summary>
public sealed class PopupRule : CappedPopup
{
    public List<ComparisonCondition> conditionSet = [];
}
