using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Parent.Profile;

/// <summary>Reopens the profile, in its new state, after a sign-in.</summary>
public sealed class ProfileObserver(Action onClose) : IObserver
{
    public void Update(ISubject subject)
    {
        if (subject is AuthenticationSubject)
        {
            ProfilePopup.Open(onClose);
        }
    }
}
