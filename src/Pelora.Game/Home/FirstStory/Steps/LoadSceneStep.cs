using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>Notes that the story has been told and leaves for the village.</summary>
public sealed class LoadSceneStep : Step
{
    public required LoadScene loadScene;

    public override void RunStep()
    {
        Leave();
        EndStep(EndAction);
    }

    public override void SkipStep() => Leave();

    private void Leave()
    {
        PlayerPrefsBool.SetBool(FirstStoryManagement.ShownKey, true);
        loadScene.SceneLoadWithBar(SceneNameEnum.StartScene);
    }
}
