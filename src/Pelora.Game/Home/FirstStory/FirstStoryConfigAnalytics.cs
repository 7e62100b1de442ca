namespace Pelora.Game.Home.FirstStory;

/// <summary>The names under which the story's entities are reported, in the story's order.</summary>
public sealed record FirstStoryConfigAnalytics(params string[] analyticsEvents)
{
    public const string ResourcePath = "FirstStory/FirstStoryConfigAnalytics";
}
