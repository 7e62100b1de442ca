namespace Pelora.Game.Home.Tournament.Levels;

/// <summary>Slides a list of level buttons until the level of the doll that its tag names is in view.</summary>
public sealed class TornomentCheckScrool : Component
{
    private const float UnitsASecond = 600;

    public required TornomentManager manager;
    public required Node levelButtons;

    /// <summary>How many levels the scene has room for; the more players, the fewer.</summary>
    public required int levelsInView;
    public required float levelHeight;

    private float _end;

    protected override void OnStart()
    {
        var hiddenLevels = Math.Max(0, manager.levels.GetValueOrDefault(Node.Tag) - levelsInView);
        _end = levelButtons.Position.Y + hiddenLevels * levelHeight;
    }

    protected override void OnFrame()
    {
        if (levelButtons.Position.Y < _end)
        {
            levelButtons.Position += (0, UnitsASecond * Clock.Delta);
        }
    }
}
