using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Parent.Profile;

/// <summary>Stands on a scene's profile button: it hushes the scene for the profile, and wakes it when the chain ends.</summary>
public abstract class ProfileEntryButton(string analyticsEvent) : Component
{
    private ProfileObserver _profileObserver = null!;

    public Button openProfile => (Button)Node;

    public void OpenProfile()
    {
        Analytics.Design(analyticsEvent);
        Hush();
        ProfilePopup.Open(OnProfilePopupsClose);
    }

    public virtual void OnProfilePopupsClose()
    {
    }

    protected virtual void Hush()
    {
    }

    protected override void OnCreate()
    {
        openProfile.Clicked += OpenProfile;
        _profileObserver = new ProfileObserver(OnProfilePopupsClose);
        AuthenticationSubject.Current.Attach(_profileObserver);
    }

    protected override void OnDestroy() => AuthenticationSubject.Current.Detach(_profileObserver);
}
