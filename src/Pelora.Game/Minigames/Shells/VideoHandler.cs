using Pelora.Engine.Video;
using Pelora.Game.Core.Events;

namespace Pelora.Game.Minigames.Shells;

/// <summary>Stands on a description video; at its end it hides the panel around it and tells the shell.</summary>
public sealed class VideoHandler : Component, IEvent
{
    private VideoPlayer videoPlayer = null!;

    public void HidePanel() => Node.Parent!.Active = false;

    protected override void OnStart()
    {
        videoPlayer = (VideoPlayer)Node;
        videoPlayer.Ended += () =>
        {
            HidePanel();
            new EventManager().Propagate(this);
        };
    }
}
