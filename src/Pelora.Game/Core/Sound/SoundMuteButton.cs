/*
 * Reports clicks to the sound presenter and shows the icon that it pushes back. Registering hooks
 * up both directions but delivers no icon, so enabling also fetches the current one.
 */
using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.Sound;

/// <summary>Makes the button that it is on flip the sound switch and show its state.</summary>
public sealed class SoundMuteButton : Component, ISoundView
{
    private Button _button = null!;
    private Image _image = null!;

    public event Action? OnButtonClicked;

    private static SoundPresenter Presenter => DependencyInjector.Instance.GetDependency<SoundPresenter>();

    public void Register() => Presenter.Register(this);

    public void Deregister() => Presenter.UnRegister(this);

    public void ChangeSprite(Sprite newSprite) => _image.Sprite = newSprite;

    /// <summary>
    /// Both fields hold the same object, so a new sprite replaces the button's own picture.
    /// </summary>
    protected override void OnCreate() => _image = _button = Node.Get<Button>()!;

    protected override void OnEnable()
    {
        Register();
        ChangeSprite(Presenter.GetMuteIcon());
    }

    /// <summary>
    /// The event is read at click time, so a click while the presenter is deregistered does
    /// nothing.
    /// </summary>
    protected override void OnStart() => _button.Clicked += () => OnButtonClicked?.Invoke();

    protected override void OnDisable() => Deregister();
}
