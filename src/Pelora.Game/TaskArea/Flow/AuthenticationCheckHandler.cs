using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Net.Accounts;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>A stage that lets only a signed-in family go on; the shipped flow does not enter it.</summary>
public sealed class AuthenticationCheckHandler : ContentHandler
{
    public override void Setup(Component host)
    {
        base.Setup(host);
        AuthenticationSubject.Current.Attach(new ZenthornAuthenticationObserver());
    }

    public override void Run()
    {
        if (!Network.IsReachable)
        {
            return;
        }

        if (JwtPrefs.SigninInfo.HasSigninInfo())
        {
            Flow.CurrentState = DownloadFlowState.DownloadRequirement;
        }
        else
        {
            ChainedPopup.Open<ChainedPopup>("Profile/AuthenticationPopup", LeaveUnlessSignedIn);
        }
    }

    // The close action also follows a sign-in that succeeded, which must not send the family away.
    private static void LeaveUnlessSignedIn()
    {
        if (!JwtPrefs.SigninInfo.HasSigninInfo())
        {
            Stage.Load(nameof(SceneNameEnum.StartScene));
        }
    }
}
