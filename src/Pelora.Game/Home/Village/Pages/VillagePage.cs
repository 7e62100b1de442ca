using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Home.Village.Pages;

/// <summary>A panel that is part of the village, shown and hidden rather than made; the village is held still behind it.</summary>
public sealed class VillagePage : BackKeyButton
{
    public required Button closeButton;

    protected override Button BackButton => closeButton;

    public void Close()
    {
        Node.Active = false;
        StartSceneContainer.Current.ActiveBackgroundObjects();
    }

    protected override void OnCreate() => closeButton.Clicked += Close;

    protected override void OnEnable() => StartSceneContainer.Current.DeActiveBackgroundObjects();
}
