/*
 * Registers the scene and its analytics names under the keys by which they are looked up.
 */
namespace Pelora.Game.Home.FirstStory;

/// <summary>Registers the first-run story.</summary>
public sealed class FirstStoryFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(FirstStoryManagement.SceneName, FirstStoryScene.Build);
        // EntityManagement picks a name by the running entity's index, so order and number must
        // match its storySteps.
        catalog.Asset(FirstStoryConfigAnalytics.ResourcePath, () => new FirstStoryConfigAnalytics(
            "FirstStory:Book",
            "FirstStory:Pelora",
            "FirstStory:Dribo",
            "FirstStory:Veska",
            "FirstStory:GiftBox",
            "FirstStory:Homes",
            "FirstStory:Tree",
            "FirstStory:End"));
    }
}
