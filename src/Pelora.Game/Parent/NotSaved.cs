using Pelora.Game.Core.Popups;
using Pelora.Game.Parent.SignIn;

namespace Pelora.Game.Parent;

/// <summary>How a parents' screen says that the backend did not take what it sent.</summary>
public static class NotSaved
{
    /// <summary>Whether the failure signed the parent out, since the backend refused the tokens and the silent re-login too.</summary>
    public static bool HasSignedOut => AccountState.Current == AccountState.SignedOut;

    /// <summary>
    /// Shows the network message over the screen that sent it, once <paramref name="replace"/>, if given, has put up one that
    /// shows the account as it now is. A screen that has gone since says nothing, so as not to cover what has opened in its
    /// place, such as a play-time lock.
    /// </summary>
    public static void Tell(Component sender, Action? replace = null)
    {
        if (!sender.IsAlive)
        {
            return;
        }

        replace?.Invoke();
        MessagePopup.ShowFailure(SignInFlow.NetworkMessage);
    }
}
