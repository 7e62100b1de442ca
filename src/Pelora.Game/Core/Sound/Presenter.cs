namespace Pelora.Game.Core.Sound;

/// <summary>Holds one value and pushes each change of it to the views that are attached.</summary>
public abstract class Presenter<TState, TView>
{
    private TState _previousState = default!;

    public virtual event Action<TState>? OnChange;

    public virtual TState previousState
    {
        get => _previousState;
        set
        {
            if (!EqualityComparer<TState>.Default.Equals(_previousState, value))
            {
                _previousState = value;
                OnChange?.Invoke(value);
            }
        }
    }

    public virtual void Detach(TView view) => OnChange -= UpdateOf(view);

    public virtual void Attach(TView view) => OnChange += UpdateOf(view);

    public virtual TState GetPreviousState() => previousState;

    /// <summary>The method by which a view takes a new value.</summary>
    protected abstract Action<TState> UpdateOf(TView view);
}
