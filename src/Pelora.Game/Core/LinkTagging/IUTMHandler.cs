using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.LinkTagging;

/// <summary>Adds the campaign parameters to links into the web shop.</summary>
public interface IUTMHandler : IService
{
    /// <summary>The link as the registered handler tags it; none gives the empty text.</summary>
    static string Tagged(string? link) => DependencyInjector.Instance.GetDependency<IUTMHandler>().CheckLink(link ?? "");

    string CheckLink(string link);
}
