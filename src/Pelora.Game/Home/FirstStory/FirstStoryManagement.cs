using Pelora.Game.Core.RemoteConfig;
using Pelora.Game.Core.Startup;

namespace Pelora.Game.Home.FirstStory;

/// <summary>What the steps of the first-run story share: the help, the music, and whether skipping is on offer.</summary>
public sealed class FirstStoryManagement : Component
{
    public const string SceneName = "FirstStoryScene";

    /// <summary>Set once the story has been told to its end.</summary>
    public const string ShownKey = "IsFirstStoryShow";

    public required Button skipButton;
    public required AudioFirstStory audioFirstStory;
    public required ObjectMover objectMover;
    public required EntityManagement entityManagement;

    /// <summary>One of the three homes is running.</summary>
    public bool lockBtn;

    /// <summary>A skip has met a change of scenery, which takes the story on once it has played.</summary>
    public bool moveStep;

    private firstStoryStatus? _firstStoryStatus;
    private RemoteConfigManager _remoteConfigManager = null!;

    public static FirstStoryManagement firstStoryManagement => RunState.Get<FirstStoryManagement>();

    public void StartHelp(AudioClip audioClipHelp, float timeHelp, Node helpPosition)
    {
        audioFirstStory.StartRoutine(audioFirstStory.PlayAudioHelp(audioClipHelp, timeHelp));
        StartHelp(helpPosition);
    }

    /// <summary>The hand alone.</summary>
    public void StartHelp(Node helpPosition)
    {
        objectMover.Node.GlobalPosition = helpPosition.GlobalPosition;
        objectMover.Node.Active = true;
    }

    public void EndHelp()
    {
        audioFirstStory.StopAudioHelpSource();
        audioFirstStory.StopAllRoutines();
        objectMover.Node.Active = false;
    }

    protected override void OnCreate()
    {
        RunState.Set(this);
        objectMover.Node.Active = false;
        _remoteConfigManager = DependencyInjector.Instance.GetDependency<RemoteConfigManager>();
        OfferSkip().Forget();
    }

    private async Task OfferSkip()
    {
        var reading = _remoteConfigManager.GetRemoteConfigAsync<firstStoryStatus>(firstStoryStatus.ResourcePath);
        _firstStoryStatus = await WhileAlive(reading);
        skipButton.Active = _firstStoryStatus.IsSkipEnabled;
    }
}
