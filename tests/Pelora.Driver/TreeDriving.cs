using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Driver;

/// <summary>Plays the story tree.</summary>
public static class TreeDriving
{
    extension(TestApp app)
    {
        /// <summary>Waits until the tasks hang on the tree, and returns them from the trunk outwards.</summary>
        public List<TaskIcon> WaitForTasks()
        {
            app.WaitUntil(() => app.Shows<TaskIcon>() && !PopupManager.IsAnyOpen);
            return [.. Stage.FindAll<TaskIcon>()];
        }

        /// <summary>Drags the tree until a thing on it is in the middle of the screen, or as near as it goes.</summary>
        public void PanTreeTo(ISceneObject thing)
        {
            for (var swipes = 0; swipes < 12 && Camera.ToScreen(thing.Node.GlobalPosition).X is var x && Math.Abs(x) > 700; swipes++)
            {
                app.Swipe((Math.Sign(x) * 350, -500), (Math.Sign(x) * -350, -500));
            }
        }

        public TaskPopup OpenTask(string label)
        {
            var icon = app.WaitForTasks().Single(task => task.Label == label);
            app.PanTreeTo(icon);
            app.Tap(icon.iconButton);
            return app.WaitFor<TaskPopup>();
        }

        /// <summary>Opens a task and downloads it, leaving its popup open.</summary>
        public TaskPopup DownloadTask(string label)
        {
            var popup = app.OpenTask(label);
            app.Tap("Download");
            app.WaitUntil(() => popup.afterDownloadObjectParents.Active);
            return popup;
        }

        /// <summary>Launches again, some hours later, into the task area.</summary>
        public List<TaskIcon> RevisitTree(double hours = 0)
        {
            app.Relaunch("Zenthorn", TimeSpan.FromHours(hours));
            return app.WaitForTasks();
        }
    }
}
