using Pelora.Game.Core.Startup;
using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Net.Activation;

/// <summary>Asks the handler to refresh its credentials, within a number of tries and a time-out, and reports once.</summary>
public sealed class JwtRequestHandlerInitializer(VantoriaJwtRequestHandler handler)
{
    private readonly JwtServerConfig _limits = JwtContainer.Current.JwtConfigRepository.JwtServerConfig;
    private Action? _onSuccess;
    private Action? _onFailure;
    private int _tryCount;
    private bool _shouldTry;

    public void RefreshJwtCredentials(Action onSuccess, Action onFailure) => (_onSuccess, _onFailure) = (onSuccess, onFailure);

    public void StartTryingToRefreshCredentials()
    {
        _tryCount = 0;
        _shouldTry = true;
        Log.Info(nameof(StartTryingToRefreshCredentials));
        DependencyInjector.Instance.GetDependency<MainServices>().MethodTimeScheduler
            ?.DelayCallback(_limits.tryingTimeoutDurationSeconds, () => Finish(_onFailure));
        Try();
    }

    private void Try() => handler.RefreshCredentials(() => Finish(_onSuccess), HandleFailure);

    private void HandleFailure()
    {
        if (++_tryCount < _limits.maxTryCount && _shouldTry)
        {
            Try();
        }
        else
        {
            Finish(_onFailure);
        }
    }

    private void Finish(Action? outcome)
    {
        outcome?.Invoke();
        _onSuccess = _onFailure = null;
        _tryCount = 0;
        _shouldTry = false;
    }
}
