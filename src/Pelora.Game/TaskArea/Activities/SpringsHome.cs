namespace Pelora.Game.TaskArea.Activities;

/// <summary>Draws its node back to the middle of its parent, so that nudges never add up to push it out of sight.</summary>
public sealed class SpringsHome : Component
{
    private const float UnitsPerSecond = 60;

    protected override void OnFrame()
    {
        var reach = UnitsPerSecond * Clock.Delta;
        Node.Position -= (Math.Clamp(Node.Position.X, -reach, reach), 0);
    }
}
