using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Differences.Shell;

/// <summary>The entry of the spot-the-difference scene, which has no description video to listen for.</summary>
public sealed class DifferentImageMain() : ShellMain(new FeatureFactory())
{
    public override void HandelEvent()
    {
    }

    protected override void OnCreate()
    {
    }
}
