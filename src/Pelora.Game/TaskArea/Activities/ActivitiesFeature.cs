/*
 * Ties the path of each activity view to the method that builds it. The steps later ask for a view
 * by the same path constant, as Gallery.SetUp does, so registration has to come before any of them
 * is set up.
 */
using Pelora.Game.TaskArea.Activities.OneScreen;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>Registers the activity screen with its steps, and the one-screen player.</summary>
public sealed class ActivitiesFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        // The builders are passed, not called, so nothing is built here. What a builder returns
        // must match the type asked for at its path: Gallery asks for a GalleryTVViewCore at
        // CorePath.
        catalog.Template(TaskManager.Path, ActivityTemplates.Screen);
        catalog.Template(Story.CorePath, ActivityTemplates.StoryCore);
        catalog.Template(Story.SurroundPath, ActivityTemplates.StorySurround);
        catalog.Template(VideoTask.CorePath, ActivityTemplates.VideoCore);
        catalog.Template(VideoTask.SurroundPath, ActivityTemplates.VideoSurround);
        catalog.Template(Loading.PicturePath, ActivityTemplates.LoadingPicture);
        catalog.Template(Loading.SurroundPath, ActivityTemplates.LoadingSurround);
        catalog.Template(Gallery.CorePath, GalleryTemplates.Core);
        catalog.Template(Gallery.SurroundPath, GalleryTemplates.Surround);
        catalog.Template(PictureSenderPopup.Path, GalleryTemplates.SenderPopup);
        catalog.Template(TaskPlayer.Path, OneScreenTemplates.Player);
        catalog.Template(StoryConfig.Path, OneScreenTemplates.StoryView);
        catalog.Template(ActivityPopup.Path, OneScreenTemplates.ActivityView);
    }
}
