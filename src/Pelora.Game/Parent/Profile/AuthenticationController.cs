using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Activation;
using Pelora.Game.Parent.SignIn;

namespace Pelora.Game.Parent.Profile;

/// <summary>An entry that opens the profile, and lets only a signed-in family go on to the task area.</summary>
public sealed class AuthenticationController : Component
{
    public const string PhonePath = "ServerCommunication/AuthenticationPopup";

    public required Button button;

    public void Authenticate()
    {
        if (JwtPrefs.SigninInfo.HasSigninInfo())
        {
            Stage.Load(nameof(SceneNameEnum.Zenthorn));
            return;
        }

        JwtContainer.Current.InitializeJwtExtensionRequestManager(JwtContainer.Current.VantoriaServerCommunication.ServerRequestHandler);
        ChainedPopup.Open<PhonePopup>(PhonePath, onClose: null);
    }

    protected override void OnCreate() => button.Clicked += () => ProfilePopup.Open(onClose: null);
}
