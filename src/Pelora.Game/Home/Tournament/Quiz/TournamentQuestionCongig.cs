namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>One doll's shuffled order of questions, which lasts for the run and is never stored.</summary>
public sealed class TournamentQuestionCongig
{
    public readonly List<int> ListQuestion = [];
}
