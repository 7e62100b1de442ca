using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;

namespace Pelora.Tests.Game.TaskArea.Activities;

/// <summary>A started app with nothing on screen, and an ear on its analytics.</summary>
public abstract class ActivityTest : IDisposable
{
    protected readonly TestApp app = TestApp.Launch(TestApp.BlankScene);

    protected ActivityTest() => Analytics.Sent += Events.Add;

    protected List<AnalyticsEvent> Events { get; } = [];

    protected static string LargePhoto => ((Image)Stage.Find("LargePhoto")!).Sprite!.Name;

    /// <summary>The photos of the strip in their order, with a star on those that are marked.</summary>
    protected static string Strip => string.Join(' ', Stage.FindAll<ImageItem>()
        .Select(cell => cell.GetSprite()!.Name + (cell.backgroundImage.Color == cell.green ? "*" : "")));

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    protected int Sent(string action, string label = "Story1") => Events.Count(sent => sent.Name == $"Zenthorn:{label}: {action}");

    protected void AssertOnlyTheLoadingErrorIsOpen()
    {
        var message = app.WaitFor<MessagePopup>();
        Assert.Equal("خطا در بارگذاری", message.message.Text);
        Assert.Equal([message], PopupManager.Popups);
    }
}
