/*
 * Each call makes a new handler and gives it the host, so a caller that needs both Run and Fail of
 * one stage must keep the instance it got.
 */
namespace Pelora.Game.TaskArea.Flow;

/// <summary>Makes the flow's handlers, each set up with its host.</summary>
public sealed class ZenthornHandlerFactory
{
    public ContentDownloadRequirementHandler CreateDownloadRequirementHandler(Component host) =>
        Create<ContentDownloadRequirementHandler>(host);

    public ContentDetermineHandler CreateDetermineContent(Component host) => Create<ContentDetermineHandler>(host);

    public ContentDownloadSizeHandler CreateDownloadSizeHandler(Component host) => Create<ContentDownloadSizeHandler>(host);

    public ContentPreDownloadHandler CreateContentPreDownloadHandler(Component host) => Create<ContentPreDownloadHandler>(host);

    public ContentDownloadHandler CreateContentDownloadHandler(Component host) => Create<ContentDownloadHandler>(host);

    private static T Create<T>(Component host)
        where T : IOnlineContentHandlers, new()
    {
        // The new() constraint allows no constructor argument, so the host comes through Setup,
        // before any caller can reach Run.
        var handler = new T();
        handler.Setup(host);
        return handler;
    }
}
