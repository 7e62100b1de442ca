namespace Pelora.Game.Core.Sound;

/// <summary>Something that follows the sound switch while it is registered.</summary>
public interface ISoundView
{
    void Register();

    void Deregister();
}
