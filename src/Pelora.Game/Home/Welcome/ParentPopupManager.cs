using Pelora.Game.Core.LinkTagging;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.Settings;

namespace Pelora.Game.Home.Welcome;

/// <summary>Shows the survey invitation and reports the answer. It hushes the village when created, then waits to be enabled.</summary>
public sealed class ParentPopupManager : Component
{
    public const string ProgressKey = "Popup:ParentPopup";

    public required Node parentPopupRoot;
    public required SoundHandler startSceneSoundHandler;
    public ExternalLinks? externalLinks;

    /// <summary>The number of showings after which there are no more.</summary>
    public int ShowPopUpTime = 1;

    private ITemplate<ParentPopup>? _parentPopupTemplate;

    public static string Link => BuildSettings.Current.Links.Survey;

    public bool IsUsedUp => CounterPref.GetKeyCount(ProgressKey) == ShowPopUpTime;

    public void Initialize() => startSceneSoundHandler.StopWelcomeSound?.Invoke();

    public void CheckKeys()
    {
        if (IsUsedUp)
        {
            Complete();
        }
        else
        {
            AllKeysHaveShown();
        }
    }

    public void AllKeysHaveShown()
    {
        _parentPopupTemplate = Resources.Template<ParentPopup>(ParentPopup.Path);
        PopupManager.OpenPopup(_parentPopupTemplate, parentPopupRoot).Setup(Close, OpenLink);
        CounterPref.AddKeyCount(ProgressKey);
        Analytics.Progression(ProgressionStatus.Start, ProgressKey);
    }

    /// <summary>A parent who closes the question instead of answering it has declined the survey.</summary>
    public void OpenLink() => Links.Open(Link, Node, Accepted, Close);

    public void Close()
    {
        Analytics.Progression(ProgressionStatus.Fail, ProgressKey);
        Complete();
    }

    public void Complete() => startSceneSoundHandler.PlayWelcomeSound?.Invoke();

    protected override void OnCreate()
    {
        Enabled = false;
        Initialize();
    }

    protected override void OnStart() => CheckKeys();

    private void Accepted()
    {
        Analytics.Progression(ProgressionStatus.Complete, ProgressKey);
        Complete();
    }
}
