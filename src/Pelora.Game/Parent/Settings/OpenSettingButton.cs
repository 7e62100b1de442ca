using Pelora.Game.Core.Configs;
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Parent.Settings;

/// <summary>The village's parent button: through the gate to the settings, and back to a village that is awake or locked.</summary>
public sealed class OpenSettingButton : Component
{
    public required ITemplate<MultiplyPanel> multiplicationHandler;
    public required Button openSettingButton;

    private MultiplyPanel? _gate;
    private ParentSettingPopup? _settings;

    private static Node transformContainer => Village.popupCanvas;

    private static StartSceneContainer Village => StartSceneContainer.Current;

    public void OpenMultiply()
    {
        Village.Hush();
        _gate = PopupManager.OpenPopup(multiplicationHandler, MainContainer.Current.PopupParentTransform);
        _gate.Configure(OpenSettingPopup, () => Log.Info(""));
        _gate.ConfigureClose(DestroySetting);
        Village.DownIndex();
    }

    public void OpenSettingPopup()
    {
        PopupManager.Close(_gate);
        _settings = PopupManager.OpenPopup<ParentSettingPopup>(ParentSettingPopup.Path, transformContainer);
        _settings.SetCloseAction(SettingPlayerPref.IsLocked ? CloseSettingLock : CloseSetting, DestroySetting);

        // The parent has just answered, so the settings' own links need no second question.
        LinkGate.PassedFor(_settings);
        openSettingButton.Active = false;
    }

    public void CloseSetting() => PopupManager.Close(_settings);

    public void CloseSettingLock()
    {
        CloseSetting();
        if (!SettingPlayerPref.IsLocked)
        {
            PopupManager.CloseAllPopup();
        }
    }

    public void DestroySetting()
    {
        openSettingButton.Active = true;
        if (SettingPlayerPref.IsLocked)
        {
            Village.UpIndex();
        }
        else
        {
            Village.Wake();
        }
    }

    protected override void OnStart() => openSettingButton.Clicked += OpenMultiply;
}
