/*
 * Passes a link selected in the node's text to ExternalLinks by its id. OnCreate finds both
 * components, adding ExternalLinks if absent; with no TextLinks, nothing is subscribed.
 */
using Pelora.Game.Core.LinkTagging;

namespace Pelora.Game.Core.Widgets;

/// <summary>Opens the links that are tapped in the text on its node.</summary>
public sealed class LinkClickHandler : Component
{
    private TextLinks? _linkSource;
    private ExternalLinks _externalLinks = null!;

    public void OnLinkClicked(string linkID, string linkText, int linkIndex) => _externalLinks.OpenLink(linkID);

    protected override void OnCreate()
    {
        _linkSource = Node.Get<TextLinks>();
        _externalLinks = Node.Get<ExternalLinks>() ?? Node.Add(new ExternalLinks());
        _linkSource?.Selected += Open;
    }

    /// <summary>
    /// Removes the handler added in OnCreate, so the text no longer calls a destroyed component.
    /// </summary>
    protected override void OnDestroy() => _linkSource?.Selected -= Open;

    private void Open(TextLink link) => OnLinkClicked(link.Id, link.Text, link.Index);
}
