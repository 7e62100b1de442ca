using Pelora.Game.Core.Events;

namespace Pelora.Game.Minigames.Shells;

/// <summary>A mini-game scene's entry: it opens the menu or first game, once, as soon as no description video is in the way.</summary>
public abstract class ShellMain(ShellFactory factory) : Component, IListener
{
    public readonly ShellFactory featureFactory = factory;

    private readonly EventManager eventManager = new();
    private bool _hasOpened;

    /// <summary>The description video has ended.</summary>
    public virtual void HandelEvent() => Open();

    public void Open()
    {
        if (!_hasOpened)
        {
            _hasOpened = true;
            featureFactory.Open();
        }
    }

    protected override void OnCreate() => eventManager.Register(this);

    protected override void OnStart()
    {
        if (Stage.Find<VideoHandler>() is null)
        {
            Open();
        }
    }
}
