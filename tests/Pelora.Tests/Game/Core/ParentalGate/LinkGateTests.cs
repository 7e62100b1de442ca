/*
 * Drives Links.Open through buttons and text links and watches the addresses opened, the words in
 * _calls and whether a MultiplyPanel is shown. Popup and LinkButton build what gets tapped. The
 * node handed to Links.Open decides whether an earlier answer counts: a link in a popup whose gate
 * was passed opens at once, while one elsewhere meets the gate again.
 */
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Settings;
using Pelora.Game.Core.Widgets;

namespace Pelora.Tests.Game.Core.ParentalGate;

public sealed class LinkGateTests : IDisposable
{
    private const string Link = "https://example.com/order";

    private readonly TestApp _app = TestApp.Launch(TestApp.BlankScene);
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("close")]
    [InlineData("back")]
    [InlineData("wrong, then close")]
    public void A_child_who_cannot_answer_stays_in_the_app(string how)
    {
        var button = LinkButton(Popup());
        _app.Tap(button);
        // A miss leaves the gate open, so this case goes on to the else branch and closes it with
        // the exit button. Only closing reports a refusal, hence a single declined at the end.
        if (how.StartsWith("wrong", StringComparison.Ordinal))
        {
            _app.AnswerGate(rightly: false);
            _app.Wait(1);
        }

        if (how == "back")
        {
            _app.PressBack();
        }
        else
        {
            _app.Tap(_app.WaitFor<MultiplyPanel>().exitBtn);
        }

        _app.Wait(1);
        Assert.Empty(_app.OpenedLinks);
        Assert.Equal(["declined"], _calls);
        Assert.False(_app.Shows<MultiplyPanel>());
    }

    [Fact]
    public void A_right_answer_opens_the_link_and_lets_the_other_links_of_that_popup_through_but_no_other()
    {
        var popup = Popup();
        _app.Tap(LinkButton(popup));
        Assert.Empty(_app.OpenedLinks);
        _app.PassGate();
        Assert.Equal([Link], _app.OpenedLinks);
        Assert.Equal(["opened"], _calls);
        Assert.False(_app.Shows<MultiplyPanel>());

        _app.Tap(LinkButton(popup, "Second"));
        Assert.Equal(2, _app.OpenedLinks.Count);

        // An answer does not outlast its popup, so the next popup asks again. CloseAllPopup then
        // clears that gate away, and the panel seen afterwards can only come from the link outside
        // any popup.
        PopupManager.Close(popup);
        _app.Tap(LinkButton(Popup()));
        Assert.True(_app.Shows<MultiplyPanel>());
        PopupManager.CloseAllPopup();
        _app.Tap(LinkButton(_app.Show(new Node())));
        Assert.True(_app.Shows<MultiplyPanel>());
        Assert.Equal(2, _app.OpenedLinks.Count);
    }

    [Theory]
    [InlineData("https://example.com/help", true)]
    [InlineData("file:///etc/passwd", false)]
    public void A_link_tapped_in_a_text_goes_through_the_gate(string address, bool isOpened)
    {
        var text = new Label($"<link={address}>راهنما</link>") { IsRich = true, Size = (400, 80) };
        _app.Tap(_app.Show(text.With(new TextLinks(), new LinkClickHandler())));
        // The file address raises no gate and opens nothing, whereas the https one has to wait for
        // the answer.
        Assert.Equal(isOpened, _app.Shows<MultiplyPanel>());
        if (isOpened)
        {
            _app.PassGate();
        }

        Assert.Equal(isOpened ? [address] : [], _app.OpenedLinks);
    }

    [Fact]
    public void In_the_settings_a_parent_who_has_just_answered_is_not_asked_again()
    {
        _app.Relaunch("StartScene");
        _app.OpenSettings("About");

        Stage.FindAll<LinkClickHandler>().Single().OnLinkClicked(BuildSettings.Current.Links.WebShop, "", 0);

        Assert.False(_app.Shows<MultiplyPanel>());
        // Compares only the beginning, because a link to the shop's own host may gain utm
        // parameters on its way out.
        Assert.StartsWith(BuildSettings.Current.Links.WebShop, Assert.Single(_app.OpenedLinks));
    }

    [Fact]
    public void A_link_that_may_not_open_asks_nothing()
    {
        // Open returns false and runs its third argument at once. LinkButton passes its opened
        // callback in that same place, so the callback's running does not by itself prove that a
        // link was opened.
        Assert.False(Links.Open("file:///etc/passwd", Popup().Node, () => _calls.Add("refused")));

        Assert.Equal(["refused"], _calls);
        Assert.False(_app.Shows<MultiplyPanel>());
    }

    // On a canvas over the usual popups, as the gallery's messenger list is, so that the gate must find a place above it.
    private ISceneObject Popup() => PopupManager.OpenPopup(
        new Template<Node>("Holder", () => new Canvas(order: Layers.Popups + 1).With(Panels.Dimmer())),
        Stage.Scene);

    private Button LinkButton(ISceneObject holder, string name = "Link")
    {
        // Link lies on the left and any other name on the right, 600 apart and 200 wide, so that
        // two buttons in one popup do not overlap. The button is also the node given to
        // Links.Open, which ties it to its holder.
        var button = new Button { Name = name, Size = (200, 200), Position = (name == "Link" ? -300 : 300, 0) };
        button.Clicked += () => Links.Open(Link, button, () => _calls.Add("opened"), () => _calls.Add("declined"));
        holder.Node.Add(button);
        _app.Wait(0.1f);
        return button;
    }
}
