using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Home.Tournament.Content;

/// <summary>A doll of the tournament with its questions.</summary>
public sealed record Contestant(DollName.charcter Id, DollData Data, IReadOnlyList<QuestionSheet> Questions)
{
    /// <summary>In the order of their seats; the last two are won on the wheel.</summary>
    public static IReadOnlyList<Contestant> All { get; } =
    [
        new(DollName.charcter.pelora, new PeloraData(), QuestionBook.Pelora),
        new(DollName.charcter.dribo, new DriboData(), QuestionBook.Dribo),
        new(DollName.charcter.veska, new VeskaData(), QuestionBook.Veska),
        new(DollName.charcter.lumbit, new DollData("Lumbit"), QuestionBook.Lumbit),
        new(DollName.charcter.torrin, new TorrinData(), QuestionBook.Torrin),
    ];

    public string Name => Data.dollName;

    /// <summary>A picture that every doll has in its own colours.</summary>
    public Sprite Picture(string kind) => Sprite.Load($"{TournamentPaths.Art}{kind}-{Id}");
}
