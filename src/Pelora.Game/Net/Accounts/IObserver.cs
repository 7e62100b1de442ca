namespace Pelora.Game.Net.Accounts;

/// <summary>Something that wants to know when a parent has signed in.</summary>
public interface IObserver
{
    void Update(ISubject subject);
}
