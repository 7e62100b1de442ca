using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.LinkTagging;

/// <summary>Adds the campaign parameters to links into the web shop.</summary>
public interface IUTMHandler : IService
{
    string CheckLink(string link);
}
