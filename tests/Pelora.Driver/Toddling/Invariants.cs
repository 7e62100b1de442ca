using Pelora.Game.Core.Popups;

namespace Pelora.Driver.Toddling;

/// <summary>What holds at every moment, whatever has been done to the app.</summary>
public static class Invariants
{
    // Several times the fullest screen: only something that piles up gets there.
    private const int MostNodes = 5000;

    /// <exception cref="DriverException">A screen is there twice, things pile up, or something has lost its place.</exception>
    public static void Check()
    {
        var nodes = Stage.Root.Tree(includeInactive: false).ToList();
        var screens = nodes.Where(node => node is Canvas && node.Name.EndsWith("(Clone)", StringComparison.Ordinal))
            .Union(PopupManager.Popups.Select(popup => popup.Node));
        if (screens.GroupBy(screen => screen.Name).FirstOrDefault(copies => copies.Count() > 1) is { } doubled)
        {
            throw new DriverException($"'{doubled.Key}' is open more than once in '{Stage.SceneName}'.");
        }

        if (nodes.Count > MostNodes)
        {
            throw new DriverException($"'{nodes.CountBy(node => node.Name).MaxBy(kind => kind.Value).Key}' piles up.");
        }

        if (nodes.Find(node => !float.IsFinite(node.Position.X + node.Position.Y + node.Scale.X + node.Rotation)) is { } lost)
        {
            throw new DriverException($"'{lost}' has a place, size or angle that is no number.");
        }
    }
}
