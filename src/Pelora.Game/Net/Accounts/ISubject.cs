using Pelora.Game.Core.Startup;

namespace Pelora.Game.Net.Accounts;

/// <summary>A service that tells its observers when something has happened.</summary>
public interface ISubject : IService
{
    void Attach(IObserver observer);

    void Detach(IObserver observer);

    void Notify();
}
