using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Activation;
using Pelora.Game.Net.Requests;

namespace Pelora.Tests.Game.Net;

/// <summary>A started app on a blank scene, with the short cuts that the server layer's tests share.</summary>
public abstract class BackendTest : IDisposable
{
    protected const string Number = "09123456789";
    protected const string Login = "/Account/ParentUser/login/";
    protected const string Refresh = "/player/token/refresh/";
    protected const string Avatar = "/Account/Child/update_avatar/";

    protected static VantoriaJwtRequestHandler Handler => JwtContainer.Current.VantoriaServerCommunication.ServerRequestHandler;

    protected static JwtExtensionRequestManager Manager => JwtContainer.Current.JwtExtensionRequestManager;

    protected TestApp App { get; } = TestApp.Launch(TestApp.BlankScene);

    protected TestServer Server => App.Server;

    protected string WholeLog => string.Join('\n', App.Log);

    public void Dispose() => App.Dispose();

    /// <summary>A login reply for parent 7 with the tokens "secret-access" and "secret-refresh".</summary>
    protected static string LoginReply(string children = "[]") => $$"""
        {"data": {"access": "secret-access", "refresh": "secret-refresh",
                  "user": {"id": 7, "phone_number": "{{Number}}", "children": {{children}} } } }
        """;

    /// <summary>Runs a callback-style request to its end; null stands for success.</summary>
    protected JwtExtensionFailureResponse? FailureOf(Action<Action, Action<JwtExtensionFailureResponse>> request)
    {
        List<JwtExtensionFailureResponse?> outcomes = [];
        request(() => outcomes.Add(null), outcomes.Add);
        App.WaitUntil(() => outcomes.Count > 0);
        return Assert.Single(outcomes);
    }

    protected JwtExtensionFailureResponse? UpdateAvatar() => FailureOf((done, failed) => Manager.UpdateAvatar("c1", "5", done, failed));
}
