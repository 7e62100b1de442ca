using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>The entry of the doll-making scene, which counts the first doll as played.</summary>
public sealed class DollMain() : ShellMain(new DollFeatureFactory())
{
    protected override void OnCreate()
    {
        GameCounters.MakeDoll.CountPlay();
        base.OnCreate();
    }
}
