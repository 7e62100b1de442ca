namespace Pelora.Game.TaskArea.Activities.OneScreen;

/// <summary>The parts of the story view that <see cref="TaskPlayer"/> works.</summary>
public sealed class StoryConfig : Component
{
    public const string Path = "Zenthorn/Story";

    public required Button playButton;
    public required Button soundButton;
    public required Slider storyProgressBar;
    public required Image storyBackground;
}
