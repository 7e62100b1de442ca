using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Settings;
using Pelora.Game.Core.Sound;
using Pelora.Game.Core.Widgets;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Parent.Limits;

namespace Pelora.Game.Parent.Settings;

/// <summary>The layout of the parents' settings: the button, the shell and the tabs.</summary>
public static class SettingsTemplates
{
    private const float TabWidth = 1220;

    private static readonly Vec2 TabButtonSize = (380, 140);
    private static readonly Vec2 OptionSize = (290, 112);
    private static readonly Vec2 QuestionSize = (TabWidth, 120);

    /// <summary>The village's parent button, beside the profile button.</summary>
    public static Node ParentButton()
    {
        var button = Buttons.Round(Icons.Gear, Palette.Lapis, Buttons.TopRight - (300, 0)).Named("Parents");
        return new Node("ParentButton").With(button, new OpenSettingButton
        {
            openSettingButton = button,
            multiplicationHandler = Resources.Template<MultiplyPanel>(MultiplyPanel.Path),
        });
    }

    public static ParentSettingPopup Shell()
    {
        Vec2 size = (1800, 960);
        var page = new Node("Page").At(-205, 0);
        var tabs = new SettingUIBackground
        {
            canvasTransform = page,
            aboutUsBtn = TabButton("About", "درباره‌ی ما", Icons.Info, 0),
            settingBtn = TabButton("Options", "تنظیمات", Icons.Gear, 1),
            storageBtn = TabButton("Storage", "حافظه", Icons.Download, 2),
            faqBtn = TabButton("Questions", "پرسش‌ها", Icons.Question, 3),
            accountBtn = TabButton("Account", "حساب", Icons.Profile, 4),
            normalSprite = Felt.Cushion(TabButtonSize, Palette.Lapis),
            clickSprite = Felt.Cushion(TabButtonSize, Palette.Saffron),
        };
        var close = Buttons.Close(size).At(-868, 460);

        Button[] bar = [tabs.aboutUsBtn, tabs.settingBtn, tabs.storageBtn, tabs.faqBtn, tabs.accountBtn];
        return Panels.Dialog(size, Palette.Lapis, [.. bar, page, close, tabs])
            .Add(new ParentSettingPopup { closeParentSettingPopup = close });
    }

    public static Node About()
    {
        var settings = BuildSettings.Current;
        var footer = $"<link=\"{settings.Links.WebShop}\">وب‌سایت پلورا</link>   نسخه‌ی {settings.VersionName}";
        var link = Text(footer, TextStyles.Body, -150, 70);
        (link.IsRich, link.Align) = (true, TextAlign.Centre);
        var dolls = Enum.GetValues<DollName.charcter>().Select((doll, i) => new Doll(doll).At((i - 2.5f) * 190, -410).Scaled(0.6f));

        return new Node().With(
            new Label("دهکده‌ی پلورا") { Style = TextStyles.Title }.At(-70, 335),
            new Image("Shared/logo") { Size = (150, 150) }.At(310, 335),
            Text(SettingsTexts.About, TextStyles.Body, 75, 340),
            link.With(new TextLinks(), new LinkClickHandler())).With(dolls);
    }

    public static Node Options()
    {
        var (on, off) = (Sprite.Load("Parent/Settings/switch-on"), Sprite.Load("Parent/Settings/switch-off"));
        var (voices, photos) = (SwitchButton("DollVoices", off), SwitchButton("Photos", off));
        var config = Resources.Load<TimeConfig>(TimeConfig.Path);
        var continuous = Limit("Continuous", "استراحت پس از بازیِ پیوسته", "پس از این مدت، بازی یک دقیقه قفل می‌شود.", 70);
        var daily = Limit("Daily", "سقف بازی در روز", "پس از این مدت، بازی تا پایان بیست‌وچهار ساعت قفل می‌ماند.", -190);

        return new Node().With(
            Row("صدای عروسک‌ها", "دکمه‌ی صدا حرف زدن عروسک‌ها را هم قطع کند.", 340)
                .With(voices, new AudioSetting { gameAudioButton = voices, clickSprite = on, onClickSprite = off }),
            Row("اجازه‌ی فرستادن عکس", "با فرستادن عکس کاردستی‌های کودک موافقم.", 205)
                .With(photos, new PermissionSetting { permissionSendPhotoButton = photos, clickSprite = on, onClickSprite = off }),
            continuous.Row,
            daily.Row,
            new TimeSetting
            {
                timeConfig = config,
                switchManagerTimeLimit = continuous.Switch,
                buttonImageListTimeLimit = continuous.Options,
                switchManagerIsDayLimitActive = daily.Switch,
                buttonImageListIsDayLimitActive = daily.Options,
                clickSprite = Felt.Cushion(OptionSize, Palette.Saffron),
                onClickSprite = Felt.Cushion(OptionSize, Palette.Pale(Palette.Turquoise)),
            });
    }

    public static Node Storage() => new Node().With(
        SettingsTexts.Storage.Zip([Icons.Star, Icons.Book, Icons.Profile, Icons.Info]).Select((entry, i) =>
            StorageCard(entry.First, entry.Second, i % 2 == 0 ? Palette.Turquoise : Palette.Saffron).At(0, 303 - i * 202)));

    public static Node Questions()
    {
        var list = new Node("List") { Pivot = Anchors.Top, Anchor = Anchors.Top }
            .With(SettingsTexts.Questions.Select(Question))
            .With(new ColumnLayout { Spacing = 10, FitSize = true });
        return new ScrollView { Size = (TabWidth + 20, 820), Vertical = true, Content = list };
    }

    public static ChildInfoEditSetting StoredChild()
    {
        Label first = new(), last = new(), birthday = new() { IsLeftToRight = true };
        var edit = Buttons.Wide("ویرایش", Palette.Saffron, (420, 130), (-40, -270), Icons.Edit).Named("EditChild");

        return new Node()
            .With(new Label("مشخصات کودک") { Style = TextStyles.Title }.At(0, 335), edit)
            .With(Detail("نام", first, 190), Detail("نام خانوادگی", last, 50), Detail("تاریخ تولد", birthday, -90))
            .Add(new ChildInfoEditSetting { firstName = first, lastName = last, birthday = birthday, editButton = edit });
    }

    public static ProfileAuthenticationInSettingButton SignedOut()
    {
        var button = Buttons.Wide("ورود یا ثبت‌نام", Palette.Leaf, (580, 146), (220, -150), Icons.Phone).Named("SignIn");
        var torrin = new Doll(DollName.charcter.torrin).At(-420, -260).Scaled(1.5f).Saying("Parent/Settings/sign-in");
        var text = new Label("با شماره‌ی همراه خود وارد شوید تا نام و عکس پروفایل کودکتان ثبت شود.")
        {
            Style = TextStyles.Strong,
            Size = (740, 240),
        };

        return new Node().With(torrin, text.At(220, 110), button)
            .Add(new ProfileAuthenticationInSettingButton { authenticationButton = button, noteAudioSource = torrin.Voice });
    }

    private static Button TabButton(string name, string caption, Sprite icon, int place) =>
        Buttons.Wide(caption, Palette.Lapis, TabButtonSize, (650, 320 - place * 160), icon).Named(name);

    private static Label Text(string text, TextStyle style, float y, float height, float width = TabWidth) =>
        new(text) { Style = style, Size = (width, height), Align = TextAlign.Start, Position = (0, y) };

    private static Node Row(string title, string note, float y) =>
        new Node().At(0, y).With(Text(title, TextStyles.Strong with { Size = 40 }, 24, 60), Text(note, TextStyles.Small, -30, 50));

    private static Node StorageCard((string Title, string Text) entry, Sprite icon, Color color) =>
        Panels.Patch((TabWidth, 204), Palette.Pale(color), 36).With(
            new Image(icon).At(510, 0),
            Text(entry.Title, TextStyles.Strong with { Size = 38 }, 0, 60, TabWidth - 240).At(-60, 46),
            Text(entry.Text, TextStyles.Small with { LineHeight = 1.35f }, 0, 88, TabWidth - 240).At(-60, -24));

    private static Node Detail(string caption, Label value, float y)
    {
        (value.Style, value.Size) = (TextStyles.Strong, (620, 80));
        return new Node().At(0, y).With(
            Panels.Patch((700, 124), Palette.Pale(Palette.Turquoise), 30).At(-40, 0).With(value),
            Text(caption, TextStyles.Body, 0, 80, TabWidth - 60));
    }

    private static Button SwitchButton(string name, Sprite look) => Buttons.Picture(look, (-490, 0)).Named(name);

    private static (Node Row, SwitchManager Switch, ButtonTime[] Options) Limit(string name, string title, string note, float y)
    {
        ButtonTime[] options = [.. Enumerable.Range(0, 4).Select(i =>
        {
            var caption = new Label();
            var button = Buttons.Wide(caption, Palette.Pale(Palette.Turquoise), OptionSize, ((1.5f - i) * 304, -122));

            // The title font's figures are too alike at this size.
            caption.Style = TextStyles.Strong with { Size = 40 };
            return new ButtonTime(button.Named(name + i), caption);
        })];
        var box = new Node("Choices").Hidden().With(options.Select(option => option.button));
        var row = new TimeOptionRow { answerBox = box };
        var lever = Switches.Sliding((-490, 0)).Named(name);
        lever.onEvents.Add(row.OpenCell);
        lever.offEvents.Add(row.CloseCell);
        return (Row(title, note, y).With(lever, box, row), lever, options);
    }

    private static Node Question((string Question, string Answer) entry, int index)
    {
        var closed = Felt.Patch(QuestionSize, Palette.Pale(Palette.Turquoise), 36);
        var arrow = new Image(Icons.Back) { Size = (56, 56), Position = (-540, 0) };
        var button = new Button(closed).Named($"Question{index}").With(
            Text(entry.Question, TextStyles.Strong with { Size = 38 }, 0, 70, TabWidth - 90),
            arrow,
            new PressFeedback { Squashed = (0.99f, 0.94f) });
        var answer = Text(entry.Answer, TextStyles.Body with { Size = 34 }, 0, 130, TabWidth - 100).Hidden();

        return new Node().With(button, answer, new ColumnLayout { FitSize = true }, new FaqBaseOptionRow
        {
            answerBtn = button,
            answerBox = answer,
            arrow = arrow,
            closeBtn = closed,
            openBtn = Felt.Patch(QuestionSize, Palette.Pale(Palette.Saffron), 36),
        });
    }
}
