using Pelora.Game.Minigames.Cabinet;

namespace Pelora.Driver;

/// <summary>Plays find-the-doll.</summary>
public static class CabinetDriving
{
    extension(TestApp app)
    {
        /// <summary>Waits until the doors have shut, and returns the cabinet in which the doll was seen to hide.</summary>
        public Node WatchDollHide()
        {
            app.WaitUntil(() => Stage.Find<Answers>()?.Node.Get<Touchable>() is { Interactable: true });
            return Stage.FindAllWithTag(BoxeGenerator.PrizeTag).Single().Parent!.Parent!;
        }
    }
}
