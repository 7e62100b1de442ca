using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Parent.Settings;

/// <summary>The shell around the settings' tabs. Its cross takes the back key.</summary>
public sealed class ParentSettingPopup : Component
{
    public const string Path = "Setting/ParentSettingPopup";

    public required Button closeParentSettingPopup;

    private Action? _onCloseAction;

    public void SetCloseAction(Action action, Action destroyAction)
    {
        _onCloseAction = action;
        Node.Add(new WhenClosed(destroyAction));
    }

    public void CloseParentSettingPopup()
    {
        StartSceneContainer.Current.IsSettingOpen = false;
        _onCloseAction?.Invoke();
    }

    protected override void OnStart()
    {
        StartSceneContainer.Current.IsSettingOpen = true;
        closeParentSettingPopup.Clicked += CloseParentSettingPopup;
    }

    protected override void OnDestroy() => StartSceneContainer.Current.IsSettingOpen = false;
}
