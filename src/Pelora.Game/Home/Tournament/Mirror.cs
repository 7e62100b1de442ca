namespace Pelora.Game.Home.Tournament;

/// <summary>Keeps a piece of decoration in step with a state that nothing announces.</summary>
public sealed class Mirror(Func<bool> read, Action<bool> show) : Component
{
    private bool? _shown;

    protected override void OnFrameEnd()
    {
        var state = read();
        if (state != _shown)
        {
            _shown = state;
            show(state);
        }
    }
}
