namespace Pelora.Game.Core.Startup;

/// <summary>A delayed call that, unlike <see cref="Component.After"/>, needs its node to stay active.</summary>
public static class ComponentExtension
{
    /// <summary>Calls back after seconds of game time. On an inactive node nothing starts, and the result is null.</summary>
    public static Routine? DelayCallback(this Component component, float delayInSecond, Action? callback) =>
        component.StartRoutine(CallLater(delayInSecond, callback));

    private static IEnumerator<Wait> CallLater(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }
}
