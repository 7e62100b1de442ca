using Pelora.Game.Core.Popups;
using Pelora.Game.Net.Accounts;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>Lets the flow go on once a parent has signed in.</summary>
public sealed class ZenthornAuthenticationObserver : IObserver
{
    public void Update(ISubject subject)
    {
        if (subject is AuthenticationSubject)
        {
            PopupManager.CloseAllPopup();
            ZenthornContainer.Current.CurrentState = DownloadFlowState.DownloadRequirement;
        }
    }
}
