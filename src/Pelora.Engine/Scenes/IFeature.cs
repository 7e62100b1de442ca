namespace Pelora.Engine.Scenes;

/// <summary>One feature of the app, which names its own scenes, templates and settings assets.</summary>
public interface IFeature
{
    void Register(Catalog catalog);
}
