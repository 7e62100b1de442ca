/*
 * Builds the popup in which a doll presents its games. Each public method names a host and its
 * games, and Popup turns them into cards through Entry, sets them on a stage beside the doll and
 * hands them to a GamePopup. The popup's Chosen event leads back to Spotlight, which enlarges the
 * chosen card and dims the others while the name is spoken. A further game needs only another
 * entry in its doll's list, provided that its picture and voice line exist.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.Village.GameChoice;

/// <summary>Which doll offers which games, and the little stage on which it shows them.</summary>
public static class GamePopupTemplates
{
    /// <summary>
    /// The cards spread over 1140 around this centre, from -345 to 795, which leaves the left side
    /// to the doll at -610.
    /// </summary>
    private const float CardsCentre = 225;
    private const float CardsWidth = 1140;
    private const float CardPitch = 410;

    public static GamePopup Pelora() => Popup(
        DollName.charcter.pelora,
        new Game("difference", "پیدا کردن فرق‌ها", SceneNameEnum.DifferenceImageScene),
        new Game("doll", "عروسک‌سازی", SceneNameEnum.MakeDollScene),
        new Game("puzzle", "جورچین شکل‌ها", SceneNameEnum.NormalGeometricScene));

    public static GamePopup Dribo() => Popup(
        DollName.charcter.dribo,
        new Game("planting", "باغبانی", SceneNameEnum.PlantingScene),
        new Game("colouring", "رنگ‌آمیزی گل‌ها", SceneNameEnum.FlowerColoringScene));

    public static GamePopup Veska() => Popup(
        DollName.charcter.veska,
        new Game("cabinet", "عروسک کجاست؟", SceneNameEnum.CabinetScene),
        new Game("cooking", "آشپزی", SceneNameEnum.AshpaziScene));

    private static GamePopup Popup(DollName.charcter host, params Game[] games)
    {
        var stage = VillageArt.Picture($"stage-{host}").At(0, -40).With(new PopIn());
        var doll = new Doll(host).At(-610, -352).Scaled(1.65f).With(new DollSoundAudioSource());
        var close = Buttons.Close(stage.Size - (30, 30));
        DollGameData[] entries = [.. games.Select((game, i) => Entry(game, i, games.Length))];
        stage.With([doll, .. entries.Select(entry => entry.gameItemButton), close]);

        var popup = Panels.Dimmer().With(stage)
            .Add(new GamePopup { dollGameData = entries, singleAnimationPlayer = doll.AddSinglePlayer(), closeButton = close });
        popup.Chosen += scene => Spotlight(entries, scene);
        return popup;
    }

    private static DollGameData Entry(Game game, int index, int count)
    {
        // Shrinks the cards once they no longer fit: two give 1140 / 820 = 1.39, capped at 1.1,
        // and three give 1140 / 1230, about 0.93.
        var scale = Math.Min(1.1f, CardsWidth / (count * CardPitch));
        var caption = new Label(game.Title) { Style = TextStyles.Title with { Size = 34 }, Size = (380, 70), Position = (0, -246) };
        // Cards run from right to left, centred as a group. With three, the step is 380 and the
        // positions are 605, 225 and -155; with two, the step is 570 and they are 510 and -60.
        var card = Buttons.Picture(VillageArt.Picture($"game-{game.Name}").Sprite!)
            .Named(game.Scene.ToString())
            .At(CardsCentre - (index - (count - 1) / 2f) * (CardsWidth / count), 50 * scale)
            .Scaled(scale)
            .With(caption)
            .Bobbing(6, 2.8f);
        return new DollGameData(card, VillageArt.Line($"game-{game.Name}"), game.Scene, $"Game:{game.Scene}");
    }

    private static void Spotlight(DollGameData[] entries, SceneNameEnum chosen)
    {
        foreach (var (card, _, scene, _) in entries)
        {
            // Multiplies the card's own scale, so the fitting done in Entry is kept: a card at
            // 0.93 grows to about 0.98 or shrinks to about 0.79.
            card.ScaleTo(card.Scale * (scene == chosen ? 1.06f : 0.85f), 0.3f, Ease.OutBack);
            card.FadeTo(scene == chosen ? 1 : 0.45f, 0.3f);
        }
    }

    private sealed record Game(string Name, string Title, SceneNameEnum Scene);
}
