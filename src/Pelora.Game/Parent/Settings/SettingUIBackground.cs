using Pelora.Game.Core.Popups;

namespace Pelora.Game.Parent.Settings;

/// <summary>The settings' tab bar, which keeps exactly one tab open.</summary>
public sealed class SettingUIBackground : Component
{
    public const string AboutUsPath = "Setting/AboutUsPopup";
    public const string SettingPath = "Setting/SettingPopup";
    public const string StoragePath = "Setting/StoragePopup";
    public const string FaqPath = "Setting/FQAPopup";

    public required Node canvasTransform;
    public required Button aboutUsBtn;
    public required Button settingBtn;
    public required Button storageBtn;
    public required Button faqBtn;
    public required Button accountBtn;
    public required Sprite normalSprite;
    public required Sprite clickSprite;

    private ITemplate<ISceneObject> _aboutUsPopup = null!;
    private ITemplate<ISceneObject> _settingPopup = null!;
    private ITemplate<ISceneObject> _storagePopup = null!;
    private ITemplate<ISceneObject> _faqPopup = null!;
    private Button? _clickBtn;
    private ISceneObject? _tab;

    public static string AccountPath(int state) => $"Setting/AccountPopupState{state}";

    public static int DetectState() => AccountState.Current;

    /// <summary>Loads the tabs that are the same for everyone; the account's is picked each time it opens.</summary>
    public void SetObject()
    {
        _aboutUsPopup = Tab(AboutUsPath);
        _settingPopup = Tab(SettingPath);
        _storagePopup = Tab(StoragePath);
        _faqPopup = Tab(FaqPath);
    }

    public void SetBtn()
    {
        aboutUsBtn.Clicked += () => OpenPopup(aboutUsBtn, _aboutUsPopup);
        settingBtn.Clicked += () => OpenPopup(settingBtn, _settingPopup);
        storageBtn.Clicked += () => OpenPopup(storageBtn, _storagePopup);
        faqBtn.Clicked += () => OpenPopup(faqBtn, _faqPopup);
        accountBtn.Clicked += OpenAccount;
    }

    public void OpenPopup(Button btn, ITemplate<ISceneObject> template)
    {
        // A flow's close action may come after a lock has closed the settings.
        if (!IsAlive)
        {
            return;
        }

        PopupManager.Close(_tab);
        _tab = PopupManager.OpenPopup(template, canvasTransform);
        _clickBtn?.Sprite = normalSprite;
        btn.Sprite = clickSprite;
        _clickBtn = btn;
    }

    public void OpenAccount() => OpenPopup(accountBtn, Tab(AccountPath(DetectState())));

    public void OpenEditChildInfo() => OpenPopup(accountBtn, Tab(AccountPath(AccountState.WithoutChild)));

    protected override void OnCreate() => SettingContainer.Current.SettingUIBackground = this;

    protected override void OnStart()
    {
        SetObject();
        SetBtn();
        aboutUsBtn.Click();
    }

    private static ITemplate<ISceneObject> Tab(string path) => Resources.Template<ISceneObject>(path);
}
