using Pelora.Game.Core.Popups;
using Pelora.Game.Parent.SignIn;

namespace Pelora.Game.Parent;

/// <summary>How a parents' screen says that the backend did not take what it sent.</summary>
public static class NotSaved
{
    public const string Voice = "Parent/not-saved";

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
        var message = MessagePopup.ShowFailure(SignInFlow.NetworkMessage);

        // The screen put up in the sender's place greets the child as it starts; the message, on top of it, speaks last.
        message.After(0, () => message.Say(AudioClip.Load(Voice)));
    }
}
