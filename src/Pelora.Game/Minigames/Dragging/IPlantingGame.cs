namespace Pelora.Game.Minigames.Dragging;

/// <summary>The planting game, as its pieces and its hint know it.</summary>
public interface IPlantingGame
{
    /// <summary>The name of the node under which the draw and the pieces create things.</summary>
    const string RootName = "PlantingGame";

    /// <summary>Wrong drops since one was last remarked on.</summary>
    int requestForFalseSound { get; set; }

    /// <summary>The shapes still to plant; the hint takes each planted one off this very list.</summary>
    List<Node> GetshapesOfPlanting();
}
