namespace Pelora.Game.Home.Tournament;

/// <summary>A doll that can take part; its name also names its button on the game screen and its question popup.</summary>
public class DollData(string dollName)
{
    public readonly string dollName = dollName;
}

/// <summary>Pelora as a player.</summary>
public sealed class PeloraData() : DollData("Pelora");

/// <summary>Dribo as a player.</summary>
public sealed class DriboData() : DollData("Dribo");

/// <summary>Veska as a player.</summary>
public sealed class VeskaData() : DollData("Veska");

/// <summary>Torrin as a player.</summary>
public sealed class TorrinData() : DollData("Torrin");
