/*
 * Plays the first dish off camera until four steps are left, then films two gestures: a card
 * dragged to the pot and the shelf being scrolled. Each is made while its line is spoken.
 */
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.Cooking;

namespace Pelora.Studio.Films;

/// <summary>The cooking game's description video.</summary>
public static class CookingFilms
{
    public static void Description(Film film)
    {
        var dish = Dish.All[0];
        var app = film.Launch("AshpaziScene");
        app.WaitUntil(() => app.Shows(dish.GameName));
        app.Tap(dish.GameName);
        app.Cook(leaving: 4);
        film.HideButtons();

        // The film has its own words and its own hand.
        var (veska, shelf, pot) = (Stage.Require<Doll>(), Stage.Require<Shelf>(), Stage.Require<Stove>().Pot);
        Stage.Require<TimeCalculator>().Enabled = false;
        var card = app.FindCard(MaterialTurnManager.GetCurrentMaterial().Name);
        app.WaitUntil(() => !veska.IsSpeaking);
        var hand = new FilmHand(film);

        film.Roll();
        film.Run(0.3f);
        // Only half the line is waited for, so that the drag happens during the other half.
        film.Run(film.StartSaying(CookingTemplates.Art + "film-1", veska) / 2);
        hand.Drag(card, pot);
        app.WaitUntil(() => !veska.IsSpeaking);
        film.Run(0.5f);
        var seconds = film.StartSaying(CookingTemplates.Art + "film-2", veska);
        hand.Drag(shelf.GlobalPosition - (90, 260), shelf.GlobalPosition + (-90, 240));
        hand.Leave();
        // The drag takes about 2 s and the hand's exit 0.6 s, so the take ends about 0.3 s after
        // the line: a 4 s line gets 2.6 + 1.7 = 4.3 s.
        film.Run(MathF.Max(0.3f, seconds - 2.3f));
        film.Save("assets/Minigames/Cooking/description.mp4");
    }
}
