using Pelora.Game.Core.Startup;

namespace Pelora.Game.Net.Accounts;

/// <summary>Tells the screens that have a profile button that a parent has just signed in or up.</summary>
public sealed class AuthenticationSubject : ISubject
{
    private readonly List<IObserver> _observers = [];

    public static AuthenticationSubject Current => DependencyInjector.Instance.GetDependency<AuthenticationSubject>();

    public void Attach(IObserver observer)
    {
        if (!_observers.Contains(observer))
        {
            _observers.Add(observer);
        }
    }

    public void Detach(IObserver observer) => _observers.Remove(observer);

    public void Notify() => _observers.ForEach(observer => observer.Update(this));
}
