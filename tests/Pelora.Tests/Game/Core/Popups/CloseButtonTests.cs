/*
 * Opens a popup, raises a message over it by tapping Craft or by a dropped download, and counts
 * the close buttons in sight. While the message is open only its own may show; after the back key
 * has closed it, only that of the popup below.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.DigitalContent;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Tests.Game.Core.Popups;

public sealed class CloseButtonTests
{
    [Theory]
    [InlineData("the task popup")]
    [InlineData("the digital-content popup")]
    public void A_message_over_a_popup_leaves_one_close_button_in_sight_and_the_popups_own_comes_back_after_it(string below)
    {
        using var app = TestApp.Launch("Zenthorn");
        Button own;
        if (below == "the task popup")
        {
            own = app.OpenTask("Story1").exitButton;
            app.Tap("Craft");
        }
        else
        {
            var row = app.OpenProduct(0)[1];
            own = Stage.Require<DigitalContentTaskPopup>().button;
            app.Server.Drop("/TaleDice.zip");
            app.Tap(row.preDownloadObject.downloadButton);
        }

        var message = app.WaitFor<MessagePopup>();
        app.Wait(1);
        Assert.Same(message.closeButton, Assert.Single(CrossesInSight()));

        app.PressBack();
        app.Step();
        Assert.Same(own, Assert.Single(CrossesInSight()));
    }

    private static IEnumerable<Button> CrossesInSight() =>
        Stage.FindAll<Button>().Where(button => button.Get<BackKey>() is not null && SeenAlpha(button) > 0);

    /// <summary>
    /// Multiplies the alpha through all ancestors, so a button with alpha 1 under a parent with
    /// alpha 0 counts as out of sight.
    /// </summary>
    private static float SeenAlpha(Node node) => node.Alpha * (node.Parent is { } parent ? SeenAlpha(parent) : 1);
}
