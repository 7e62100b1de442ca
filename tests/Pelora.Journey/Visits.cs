/*
 * Plays two launches of the game through the real window, the second checking what the first left
 * behind. First skips the opening story, wins a game, downloads and hears a story, looks into the
 * shop, sets a daily limit and quits. Second only passes on a data folder where First has run
 * once. The trips into a home go through Enter, which first clears the village of announcements,
 * and a wait that is never met ends the visit with a DriverException.
 */
using System.Globalization;
using Pelora.Engine.Audio;
using Pelora.Engine.Text;
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Announcements;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Minigames.Cabinet;
using Pelora.Game.TaskArea.Repositories;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Journey;

/// <summary>A family's first launch, and the one after it.</summary>
internal static class Visits
{
    private const string Village = "StartScene";
    /// <summary>
    /// Checks in a row that must be exceeded, so the eleventh calm one settles that no news is
    /// coming.
    /// </summary>
    private const int CalmFrames = 10;

    public static void First(Mouse mouse)
    {
        mouse.WaitForScene("FirstStoryScene");
        while (Stage.SceneName != Village && Stage.Find("LoadingScreen") is null)
        {
            // The number of skips is not fixed: after each click either another reachable Skip or
            // the loading screen may follow. The wait can end on either, hence the second look
            // before clicking.
            mouse.WaitUntil(() => Stage.Find("LoadingScreen") is not null || Stage.Find("Skip") is { } skip && Touching.SpotOn(skip) is not null);
            if (Stage.Find("LoadingScreen") is null)
            {
                mouse.Click("Skip");
            }
        }

        WinFindTheDoll(mouse);
        DownloadAndHearAStory(mouse);
        VisitTheShop(mouse);
        SetALimit(mouse);
        Quit(mouse);
    }

    public static void Second(Mouse mouse)
    {
        mouse.WaitForScene(Village);
        // The count must be exactly 1, so a folder in which the game was won twice fails too.
        mouse.WaitUntil(() => CounterPref.GetKeyCount("Win_Veskaa_FindDoll") == 1 && SettingPlayerPref.IsDayLimitActive);
        Enter<ZenthornHome>(mouse);
        mouse.WaitUntil(() => Stage.FindAll<TaskIcon>().Any(task => task is { Label: "Story2", currentState: TaskState.Played }));
    }

    /// <summary>
    /// The type's name is also the name of the node to click, so renaming a home class changes what
    /// is looked for.
    /// </summary>
    private static void Enter<THome>(Mouse mouse)
    {
        ReachVillage(mouse);
        mouse.ScrollTo(typeof(THome).Name);
        mouse.Click(typeof(THome).Name);
    }

    private static void ReachVillage(Mouse mouse)
    {
        mouse.WaitUntil(() => Stage.SceneName == Village && Stage.Find("LoadingScreen") is null);
        while (AwaitNews(mouse) is { } cross)
        {
            mouse.Click(cross);
            // Without this wait the next look could find the cross just clicked and try to click
            // it again.
            mouse.WaitUntil(() => !cross.IsActiveOnStage);
        }
    }

    /// <summary>The cross of the next announcement or letter; null once nothing more is on its way.</summary>
    private static Node? AwaitNews(Mouse mouse)
    {
        Node? cross = null;
        var calmFrames = 0;
        mouse.WaitUntil(() =>
        {
            // One busy check starts the count afresh: ten calm ones and then some I/O give 0, not
            // 10. A cross ends the wait at once, however busy things are.
            calmFrames = Io.WaitUntilIdle(TimeSpan.Zero) && !Stage.Require<PopupShowController>().IsWaiting ? calmFrames + 1 : 0;
            cross = Stage.Find<PopupPresenter>()?.closeButton ?? Stage.Find("CloseMessage");
            return cross is not null || calmFrames > CalmFrames;
        });
        return cross;
    }

    private static void WinFindTheDoll(Mouse mouse)
    {
        Enter<VeskaHome>(mouse);
        mouse.Click("CabinetScene");
        mouse.Click("Level1");
        mouse.WaitUntil(() => Stage.Find<Answers>()?.Node.Get<Touchable>() is { Interactable: true });
        // The tag sits two levels below the node that is clicked, and Single demands exactly one
        // prize on the stage.
        mouse.Click(Stage.FindAllWithTag(BoxeGenerator.PrizeTag).Single().Parent!.Parent!);
        mouse.Click("GoHome");
    }

    // The first story is a gift; the second, which is downloaded, hangs on the tree from the next visit.
    private static void DownloadAndHearAStory(Mouse mouse)
    {
        Enter<ZenthornHome>(mouse);
        mouse.WaitUntil(() => Stage.Find<TaskIcon>() is not null);
        mouse.Click("Home");

        Enter<ZenthornHome>(mouse);
        mouse.WaitUntil(() => Stage.Find<TaskIcon>() is { Label: "Story2" });
        mouse.Click(Stage.Require<TaskIcon>().iconButton);
        mouse.Click("Download");
        mouse.Click("Listen");
        mouse.WaitUntil(() => Sounds.IsHeard("story"));
        // Leaving earlier could cost Second its last check, which expects this story to come back
        // as Played.
        mouse.WaitUntil(() => TaskPref.IsTouchHalfOfTask("Story2"));
        mouse.PressEscape(() => !PopupManager.IsAnyOpen);
        mouse.Click("Home");
    }

    private static void VisitTheShop(Mouse mouse)
    {
        Enter<LumbitHome>(mouse);
        mouse.WaitForScene("Shop");
        mouse.Click("Home");
        mouse.Click("Yes");
    }

    private static void SetALimit(Mouse mouse)
    {
        static int Read(Label label) => int.Parse(Numerals.Latin(label.Text), CultureInfo.InvariantCulture);

        ReachVillage(mouse);
        mouse.Click("Parents");
        var gate = Stage.Require<MultiplyPanel>();
        // The gate asks for a product: for 3 and 4 this clicks the one answer that reads 12. The
        // labels go through Numerals.Latin before they are parsed.
        mouse.Click(gate.btnMultiplyAnswers.Single(answer => Read(answer.textBtn) == Read(gate.inputNumberOne) * Read(gate.inputNumberTwo)).btnAnswer);
        mouse.Click("Options");
        mouse.Click("Daily");
        mouse.PressEscape(() => !PopupManager.IsAnyOpen);
    }

    private static void Quit(Mouse mouse)
    {
        mouse.Click("Quit");
        mouse.Click("Yes");
        mouse.WaitUntil(() => mouse.HasQuit);
    }
}
