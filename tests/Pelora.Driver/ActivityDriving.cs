/*
 * Builds a task's detail and hands it to a newly opened TaskManager. OpenStory and OpenGallery go
 * through OpenActivityScreen, which loads the label's package first; OpenVideo makes its detail
 * from an address under Packages.Address and loads no package. In each case Initialize gives the
 * screen its task before a second call sets the kind of activity.
 */
using Pelora.Engine.Delivery;
using Pelora.Game.TaskArea.Activities;

namespace Pelora.Driver;

/// <summary>Opens the activity screen on real content, without the way there.</summary>
public static class ActivityDriving
{
    extension(TestApp app)
    {
        public TaskDetail LoadTask(string label, string activityLabel)
        {
            // Steps frames until the load has ended, so the app's clock moves on; a failed load
            // throws here.
            var asset = app.Await(Packages.Load<TaskAsset>(label))!;
            return new TaskDetail(label, asset.taskAudioClip, asset.taskImage, activityLabel, "");
        }

        public TaskManager OpenStory(string label = "Story1", string activityLabel = "CraftKite")
        {
            var screen = app.OpenActivityScreen(label, activityLabel);
            screen.InitializeStory(new Story(screen));
            return screen;
        }

        /// <summary>Leaves the screen in its loading step.</summary>
        public TaskManager OpenGallery(string activityLabel)
        {
            var screen = app.OpenActivityScreen("Story1", activityLabel);
            screen.InitializeGallery(new Gallery());
            return screen;
        }

        public TaskManager OpenVideo(string activityLabel, DigitalContentActivityType then = DigitalContentActivityType.SendPhoto)
        {
            var screen = TaskManager.Open();
            screen.Initialize(new VideoTaskDetail("Film", Packages.Address + "videos/spoon-doll.mp4", activityLabel));
            screen.InitializeVideoTask(new VideoTask(screen), then);
            return screen;
        }

        /// <summary>Taps the progress bar where it stands for that many seconds.</summary>
        public void SeekTo(float seconds)
        {
            var bar = (Slider)Stage.Find("Progress")!;
            // The bar must be on stage. Its length is taken to start at zero: with a MaxValue of
            // 60, 15 seconds gives 0.25 along the bar, at half its height.
            app.TapAt(Camera.ToScreen(bar.GlobalRect.At((seconds / bar.MaxValue, 0.5f))));
        }

        private TaskManager OpenActivityScreen(string label, string activityLabel)
        {
            var task = app.LoadTask(label, activityLabel);
            var screen = TaskManager.Open();
            screen.Initialize(task);
            return screen;
        }
    }
}
