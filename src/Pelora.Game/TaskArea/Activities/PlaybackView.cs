namespace Pelora.Game.TaskArea.Activities;

/// <summary>A view inside the TV that plays something, with a play button and a progress bar.</summary>
public abstract class PlaybackView : Component
{
    /// <summary>What the button shows while playing.</summary>
    public required Sprite playIconSprite;

    /// <summary>What the button shows while paused.</summary>
    public required Sprite stopIconSprite;

    public required Button playButton;
    public required Slider progressBar;

    protected string _taskLabel = "";
    protected bool _isPlaying;

    public event Action? OnComplete;

    public abstract void OnSliderValueChanged(float value);

    protected abstract void Play();

    protected abstract void Pause();

    protected void Toggle()
    {
        _isPlaying = !_isPlaying;
        playButton.Sprite = _isPlaying ? playIconSprite : stopIconSprite;
        if (_isPlaying)
        {
            Play();
        }
        else
        {
            Pause();
        }
    }

    protected void CompleteAt(float position)
    {
        if (position >= progressBar.MaxValue)
        {
            OnComplete?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        playButton.Clicked += Toggle;
        progressBar.ValueChanged += OnSliderValueChanged;
    }
}
