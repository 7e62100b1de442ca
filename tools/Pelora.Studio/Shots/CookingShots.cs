/*
 * Cooks the dishes one after another in a single app. Each turn starts from the menu, stops part
 * way for a picture with the hint hand, cooks the rest and pictures the win.
 */
using Pelora.Game.Minigames.Cooking;

namespace Pelora.Studio.Shots;

/// <summary>The menu of dishes, and each dish on the fire and on the table.</summary>
public static class CookingShots
{
    public static void Screens(Album album)
    {
        using var app = TestApp.Launch("AshpaziScene");
        app.Wait(2);
        album.Save(app, "cooking-video");
        app.Tap("Skip");
        app.Wait(1);
        album.Save(app, "cooking-menu");
        foreach (var (index, dish) in Dish.All.Index())
        {
            app.Tap(dish.GameName);
            // The first dish stops with 4 left, the second with 3, so the pictures show different
            // stages.
            app.Cook(leaving: 4 - index);
            app.WaitUntil(() => app.Shows("HintHand"));
            app.Wait(0.1f);
            album.Save(app, $"cooking-{dish.Name}");
            app.Cook();
            app.WaitUntil(() => app.Shows("Win"));
            app.Wait(1.5f);
            album.Save(app, $"cooking-{dish.Name}-won");
            // The dish's button showing again means the menu is back, which the next turn's tap
            // needs.
            app.WaitUntil(() => app.Shows(dish.GameName));
        }
    }
}
