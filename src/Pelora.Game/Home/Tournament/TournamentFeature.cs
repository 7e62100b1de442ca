/*
 * Fills the catalog with what the tournament later looks up by path, using the keys that
 * TournamentPaths builds. The fixed screens are entered once, and then each contestant gets its
 * own data, questions, question order and question popup. A contestant added to Contestant.All is
 * registered by the same loop, but its name must differ from the others because it forms the keys.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Tournament.Content;
using Pelora.Game.Home.Tournament.Quiz;
using Pelora.Game.Home.Tournament.Selection;

namespace Pelora.Game.Home.Tournament;

/// <summary>Registers the tournament's scene, its popups, and each doll's assets.</summary>
public sealed class TournamentFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.TournamentScene), TournamentScene.Tent);
        catalog.Template(TournamentPaths.Selection, SelectionTemplates.Selection);
        catalog.Template(TournamentPaths.GameScreen, TournamentScene.GameScreen);
        catalog.Template(TournamentPaths.Result, QuizTemplates.Result);
        foreach (var doll in Contestant.All)
        {
            catalog.Asset(TournamentPaths.Doll(doll.Name), () => doll.Data);
            catalog.Asset(TournamentPaths.Questions(doll.Name), () => doll.Questions.Select(AnswerLayers.Question).ToArray());
            catalog.Asset(TournamentPaths.QuestionOrder(doll.Name), () => new TournamentQuestionCongig());
            catalog.Template(TournamentPaths.QuestionPopup(doll.Name), () => QuizTemplates.Question(doll));
        }
    }
}
