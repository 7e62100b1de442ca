using Pelora.Game.Home.Tournament;
using Pelora.Game.Home.Tournament.Content;
using Pelora.Game.Home.Tournament.Quiz;
using Pelora.Game.Home.Tournament.Selection;

namespace Pelora.Driver;

/// <summary>Playing the tournament by taps.</summary>
public static class TournamentDriving
{
    extension(TestApp app)
    {
        /// <summary>Chooses the dolls on the selection and goes on to the game screen.</summary>
        public void StartTournamentGame(params string[] dolls)
        {
            app.WaitFor<PlayerSelection>();
            Array.ForEach(dolls, app.Tap);
            app.Tap("Play");
            app.WaitFor<TournamentManager>();
        }

        /// <summary>Taps a doll on the game screen, and returns the question that it asks.</summary>
        public QuestionSheet OpenQuestion(string doll)
        {
            app.Tap(doll);
            var card = app.WaitFor<TournamentGamePopupManager>().questionBoxImage;
            app.WaitUntil(() => card.Sprite is not null);
            return Contestant.All.SelectMany(contestant => contestant.Questions).Single(sheet => sheet.Id == card.Sprite!.Name);
        }

        /// <summary>Taps where the picture has things of that name drawn, whatever lies there.</summary>
        public void TapDrawn(string thing, int atMost = int.MaxValue)
        {
            var drawn = Stage.Require<BackGroundObject>().Node.FindAll<Image>().Where(image => image.Sprite?.Name == thing);
            foreach (var image in drawn.OrderByDescending(image => image.Size.X).Take(atMost).ToList())
            {
                app.TapAt(Camera.ToScreen(image.GlobalPosition));
            }
        }
    }
}
