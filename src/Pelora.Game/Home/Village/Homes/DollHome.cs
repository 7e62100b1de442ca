using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>A place in the village: its doll idles while in view, and greets a child who taps it before leading on.</summary>
public abstract class DollHome(HomeParts parts) : Component
{
    public string analyticsEvent = "";
    public MultipleAnimationPlayer? multipleAnimationPlayer = parts.Idle;
    public SingleAnimationPlayer singleAnimationPlayer = parts.Greeting;
    public Button dollButton = parts.Button;

    protected Action OnFinish = null!;
    protected StartSceneContainer _startSceneContainer = null!;

    public virtual void ClickOnDollHome()
    {
        Analytics.Initialize();
        Analytics.Design(analyticsEvent);
        EndAnimation();
        _startSceneContainer.DeActiveBackgroundObjects();
    }

    /// <summary>What follows the greeting.</summary>
    public abstract void FinishSingleAnimation();

    /// <summary>The home has come into view.</summary>
    public virtual void OnContactEnter() => RestAnimationLoop();

    public virtual void OnContactExit() => EndAnimation();

    public void RestAnimationLoop()
    {
        // Asked twice, a list would run twice over.
        EndAnimation();
        multipleAnimationPlayer?.PlayFirstAnimation();
        multipleAnimationPlayer?.StartPlayAnimationList();
    }

    public void EndAnimation()
    {
        multipleAnimationPlayer?.StopAllRoutines();
        multipleAnimationPlayer?.FalseAnimationBool();
    }

    protected override void OnStart()
    {
        OnFinish = LeadOnUnlessLocked;
        _startSceneContainer = StartSceneContainer.Current;
        dollButton.Clicked += ClickOnDollHome;
    }

    // A play-time lock that came during the greeting must not be covered by a popup, or left for a scene that has none.
    private void LeadOnUnlessLocked()
    {
        if (!SettingPlayerPref.IsLocked)
        {
            FinishSingleAnimation();
        }
    }
}
