using Pelora.Game.Home.FirstStory;

namespace Pelora.Driver;

/// <summary>Following the first-run story as a child does.</summary>
public static class FirstStoryDriving
{
    extension(TestApp app)
    {
        /// <summary>Waits for the helping hand, and taps whatever it points at.</summary>
        public void FollowHand() => app.TapAt(Camera.ToScreen(app.WaitFor<ObjectMover>().Node.GlobalPosition));

        /// <summary>Plays the story from wherever it is until the village is on stage.</summary>
        public void PlayFirstStory()
        {
            app.WaitForScene(FirstStoryManagement.SceneName);
            while (Stage.SceneName == FirstStoryManagement.SceneName)
            {
                app.WaitUntil(() => app.Shows<ObjectMover>() || Stage.SceneName != FirstStoryManagement.SceneName);
                if (app.Shows<ObjectMover>())
                {
                    app.FollowHand();
                    app.WaitUntil(() => !app.Shows<ObjectMover>(), atMostSeconds: 1);
                }
            }
        }
    }
}
