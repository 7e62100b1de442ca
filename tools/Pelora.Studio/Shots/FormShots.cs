/*
 * Lays the kit's form controls and a video on one board, fills them in and takes two pictures: one
 * with a name typed, one with a dropdown open. The controls are built first, shown together, and
 * only then given values and taps.
 */
using Pelora.Engine.Video;
using Pelora.Game.Core.Sound;
using Pelora.Game.Core.Widgets;

namespace Pelora.Studio.Shots;

/// <summary>The kit's fields, switches and sliders, and a video, on one sheet.</summary>
public static class FormShots
{
    public static void Sheet(Album album)
    {
        using var app = TestApp.Launch(TestApp.BlankScene);
        var (name, city) = (Fields.Text("نام کودک", 520, (430, 280)), Fields.Text("شهر", 520, (430, 160)));
        var phone = Fields.Digits("شماره‌ی همراه", 520, (430, 40), limit: 11);
        // The four code boxes stand 132 apart, at x 232, 364, 496 and 628.
        var boxes = Enumerable.Range(0, 4).Select(i => Fields.CodeBox((232 + 132 * i, -100))).ToList();
        var (month, year) = (Fields.Dropdown(320, (-20, 280)), Fields.Dropdown(260, (-310, 280)));
        var (toggle, lever) = (Fields.Toggle((630, -240)), Switches.Sliding((460, -240)));
        var slider = Sliders.Bar(560, Palette.Turquoise, (-320, -290));
        var video = new VideoPlayer { Size = (640, 360), Position = (-320, -20), Clip = VideoClip.Load("Core/Loading/loading") };
        app.Show(new Image("Shared/Scenery/meadow").With(
            Panels.Board((1520, 860), Palette.Plum)
                .With(name, city, phone, month, year, toggle, lever, Switches.Sliding((260, -240)), slider, video).With(boxes),
            SoundTemplates.MuteButton()));

        // The options have to be in place before the month is chosen and its list opened further
        // down.
        month.SetOptions(["فروردین", "اردیبهشت", "خرداد", "تیر", "مرداد", "شهریور", "مهر", "آبان", "آذر", "دی", "بهمن", "اسفند"]);
        year.SetOptions(["۱۴۰۱", "۱۴۰۰"]);
        (phone.Text, boxes[0].Text, boxes[1].Text, slider.Value, toggle.IsOn) = ("09123456789", "4", "7", 0.4f, true);
        video.Play();
        app.Tap(lever);
        app.Wait(2);
        // The tap puts the typing into the name field; the later Type goes on in the same field,
        // making the text longer than before.
        app.Tap(name);
        app.Type("نازنین زهرا");
        album.Save(app, "form-sheet");

        app.Type(" و دوست‌های خوبش در دهکده");
        app.Tap("Sound");
        // Chosen before the list opens, so the second picture shows it with a choice made.
        month.Value = 6;
        app.Tap(month);
        app.Wait(0.5f);
        album.Save(app, "form-sheet-list");
    }
}
