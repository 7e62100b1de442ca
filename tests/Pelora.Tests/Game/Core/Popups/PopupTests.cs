/*
 * Opens popups on a blank scene whose home button records "leave" and receives the back key when
 * no popup is open. PopupManager.Popups lists the open ones from bottom to top, and _calls shows
 * which actions ran and in what order. OpenMessage opens and then sets up a message, so calling it
 * for one that is already open gives that message a new action.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Tests.Game.Core.Popups;

public sealed class PopupTests : IDisposable
{
    private readonly TestApp _app = TestApp.Launch(TestApp.BlankScene);
    private readonly List<string> _calls = [];

    public PopupTests()
    {
        var leave = Buttons.Home().OnClick(() => _calls.Add("leave"));
        _app.Show(leave.With(new EscapeManager { applicationQuit = leave }));
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Each_back_press_closes_one_message_without_its_action_and_only_then_reaches_the_scene()
    {
        var lower = OpenMessage();
        // A template of its own makes this a second popup; opening the usual one again would only
        // return the first.
        OpenMessage(template: new Template<MessagePopup>("Another message", PopupTemplates.Message));

        _app.PressBack();
        Assert.Equal([lower], PopupManager.Popups);
        _app.PressBack();
        Assert.Empty(PopupManager.Popups);
        Assert.Empty(_calls);

        _app.PressBack();
        Assert.Equal(["leave"], _calls);
    }

    [Fact]
    public void Ok_closes_the_message_before_its_action_runs_and_the_scene_is_shielded_until_then()
    {
        // The text is built when the callback runs, so "0 open" proves that the message had left
        // the list by then.
        OpenMessage(() => _calls.Add($"ok with {PopupManager.Popups.Count} open"));
        Assert.False(_app.CanReach("Home"));

        _app.Tap("Ok");

        Assert.Equal(["ok with 0 open"], _calls);
        Assert.True(_app.CanReach("Home"));
    }

    [Fact]
    public void A_popup_that_is_open_is_brought_to_the_top_rather_than_opened_twice()
    {
        var message = OpenMessage();
        var spinner = PopupManager.OpenPopup<LoadingPopup>(LoadingPopup.Path);

        // The same instance comes back, moved above the spinner both in the list and among its
        // parent's children. Setup has replaced its action, so Ok adds "second ok" and not "ok" as
        // well.
        Assert.Same(message, OpenMessage(() => _calls.Add("second ok")));
        Assert.Equal([spinner, message], PopupManager.Popups);
        Assert.Same(message.Node, message.Node.Parent!.Children[^1]);

        _app.Tap("Ok");
        Assert.Equal(["second ok"], _calls);
    }

    // A game or the splash has no popup canvas of its own; one is made at its first popup and serves all the others.
    [Fact]
    public void A_scene_without_a_popup_canvas_gets_one_for_all_its_popups()
    {
        Stage.Load("AshpaziScene");
        _app.Step();
        // Ok closes the message in each round, so the next round opens a new one and has to find
        // the canvas left by the first.
        for (var round = 0; round < 3; round++)
        {
            MessagePopup.ShowFailure("خطا");
            _app.Tap("Ok");
        }

        Assert.Single(Stage.FindAll<Node>(), node => node.Name == Panels.PopupCanvasName);
    }

    [Fact]
    public void Popups_destroyed_by_other_means_no_longer_count()
    {
        var kept = OpenMessage();
        // Destroying the holder takes the spinner along without any call to PopupManager, and the
        // scene change does the same to the message. The list has to drop such dead entries
        // itself, or IsAnyOpen would stay true.
        var holder = _app.Show(new Node());
        PopupManager.OpenPopup<LoadingPopup>(LoadingPopup.Path, holder);
        holder.Destroy();
        Assert.Equal([kept], PopupManager.Popups);

        Resources.Catalog.Scene("Next", () => new Node());
        Stage.Load("Next");
        _app.Step();
        Assert.False(PopupManager.IsAnyOpen);
    }

    [Fact]
    public void Yes_leaves_the_question_open_and_the_back_key_answers_no()
    {
        var template = new Template<YesNoPopup>("Question", () => PopupTemplates.Question(DollName.charcter.lumbit, Icons.Home));
        PopupManager.OpenPopup(template).SetupPopup("?", () => _calls.Add("yes"), () => _calls.Add("no"), SoundEffects.Fanfare);
        Assert.True(Sounds.IsHeard("fanfare"));

        // Yes only runs its callback, so a caller who wants the question gone has to close it. The
        // back key both closes it and runs the no callback.
        _app.Tap("Yes");
        Assert.True(_app.Shows<YesNoPopup>());
        _app.PressBack();

        Assert.False(_app.Shows<YesNoPopup>());
        Assert.Equal(["yes", "no"], _calls);
    }

    [Fact]
    public void The_spinner_goes_round_one_segment_at_a_time()
    {
        var rings = PopupManager.OpenPopup<LoadingPopup>(LoadingPopup.Path).rings;
        _app.Step();

        // Exactly one ring is active at each step of 0.1 s. The loop runs two steps past the last
        // ring, which proves that the first follows it.
        for (var step = 0; step < rings.Length + 2; step++)
        {
            Assert.Same(rings[step % rings.Length], Assert.Single(rings, ring => ring.Active));
            _app.Wait(0.1f);
        }
    }

    [Fact]
    public void An_error_text_swells_fades_and_goes()
    {
        AnimatedError.Show(Stage.Scene, "خطا");
        var error = Stage.Require<AnimatedError>();

        _app.Wait(3);
        Assert.Equal(2, error.Node.Scale.X, 0.01);
        Assert.Equal(0.5, error.errorText.Alpha, 0.02);

        // By now 5.6 s have passed since the start, and the text must be destroyed, not merely
        // transparent.
        _app.Wait(2.6f);
        Assert.False(error.IsAlive);
    }

    private MessagePopup OpenMessage(Action? onOk = null, ITemplate<MessagePopup>? template = null)
    {
        var popup = PopupManager.OpenPopup(template ?? Resources.Template<MessagePopup>(MessagePopup.Path));
        popup.Setup("پیام", MessagePopup.Ok, onOk ?? (() => _calls.Add("ok")), MessageType.Failed);
        return popup;
    }
}
