using Pelora.Driver.Toddling;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.FirstStory;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Parent.Profile;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Tests.WholeApp;

/// <summary>The things a family does that use the disk or the network, and what they have to show for them.</summary>
internal static class Family
{
    public const string ChildName = "نیلوفر";

    public static TestApp Install(Action<TestApp>? prepare = null) => TestApp.Launch("StartScene", app =>
    {
        SkipFirstStory();
        prepare?.Invoke(app);
    });

    public static void SkipFirstStory() => PlayerPrefsBool.SetBool(FirstStoryManagement.ShownKey, true);

    /// <summary>What must never be lost.</summary>
    public static string Progress() => string.Join(
        ' ',
        [
            MainPrefs.CurrentStoryId, .. AddressableAssetPrefs.DownloadedLabels.Values,
            JwtPrefs.ChildInfo.ChildFirstName, JwtPrefs.ChildInfo.ChildId, JwtPrefs.ChildInfo.ChildBirthDay,
        ]);

    extension(TestApp app)
    {
        /// <summary>Signs in and names the child, as far as that is still to do.</summary>
        public void SignUp()
        {
            app.FindWayHome();
            app.Tap("Profile");
            if (!JwtPrefs.SigninInfo.HasSigninInfo())
            {
                app.SignIn();
            }

            if (!JwtPrefs.ChildInfo.HasChild)
            {
                app.Tap("Complete");
                app.PassGate();
                app.FillChildForm(ChildName);
                app.Tap("Submit");
            }

            app.WaitFor<LetsGoButton>(atMostSeconds: 2);
        }

        /// <summary>Sends the child's details again, which takes a token that the server accepts.</summary>
        public void EditChild()
        {
            app.FindWayHome();
            app.OpenSettings("Account");
            if (app.Shows("SignIn"))
            {
                app.SignIn();
            }

            app.Tap("EditChild");
            app.FillChildForm(ChildName);
            app.Tap("Submit");
            app.WaitUntil(() => app.CanReach("EditChild"), atMostSeconds: 2);
        }

        public void HearSecondStory()
        {
            if (MainPrefs.CurrentStoryId == 0)
            {
                app.Visit(SceneNameEnum.Zenthorn);
                app.WaitUntil(() => MainPrefs.CurrentStoryId > 0, atMostSeconds: 5);
            }

            app.Visit(SceneNameEnum.Zenthorn);
            _ = AddressableAssetPrefs.HasTaskBeenDownloaded("Story2") ? app.OpenTask("Story2") : app.DownloadTask("Story2");
            app.Tap("Listen");
            app.WaitFor<StoryTVViewCore>(atMostSeconds: 2);
        }

        public void BrowseShop()
        {
            app.Visit(SceneNameEnum.Shop);
            app.WaitForShop();
            app.TurnShopTo("BoardGame");
        }

        /// <summary>Everything; it throws at the first thing that does not work.</summary>
        public void Tour() => Array.ForEach(app.Errands(), errand => errand());

        public void TryTour() => Array.ForEach(app.Errands(), app.Try);

        /// <summary>Gives the errand up where it stops working; the app must not fault, and must let the child go on.</summary>
        public void Try(Action errand)
        {
            try
            {
                errand();
            }
            catch (DriverException stopped) when (stopped.InnerException is null)
            {
                Invariants.Check();
            }

            app.FindWayHome();
        }

        private Action[] Errands() => [app.SignUp, app.EditChild, app.HearSecondStory, app.BrowseShop];

        public void Visit(SceneNameEnum scene)
        {
            app.FindWayHome();
            Stage.Load(scene.ToString());
            app.Step();
        }
    }
}
