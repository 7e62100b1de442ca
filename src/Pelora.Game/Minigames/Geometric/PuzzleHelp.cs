/*
 * Watches the shared state of GeometricManager and moves a pointing hand from the first loose
 * shape towards the first open place. While no shape is held, CountIdleTime starts Hint after too
 * long a wait or too many misses; Hint sets _isShow, and OnFrame moves the hand until it is
 * cleared.
 */
namespace Pelora.Game.Minigames.Geometric;

/// <summary>Shows an idle or thrice-wrong child the way from the first loose shape to its place.</summary>
public sealed class PuzzleHelp : Component
{
    private const float HintSeconds = 1;
    private const float Speed = 5;
    private const int TriesAllowed = 2;

    public required Node _pointer;
    public required float _timeToWait;
    public float idleTime;

    private GeometricManager geometricManager = null!;
    private bool _isShow;

    private bool HasLooseShapes => geometricManager.puzzleList.Count > 0;

    protected override void OnCreate() => geometricManager = Stage.Require<GeometricManager>();

    protected override void OnFrame()
    {
        if (geometricManager.canIdleCalculateTime)
        {
            CountIdleTime();
        }

        if (_isShow && HasLooseShapes)
        {
            // The first place fits the first shape as long as pieces with the same art stand side
            // by side in PuzzlePictures. Then filling a twin's place leaves the tags of both lists
            // in step.
            var place = geometricManager.holdersList[0].GlobalPosition;
            // Covers a share of the remaining way, 10% in a frame of 0.02 s. The cap stops a frame
            // longer than 0.2 s from overshooting.
            _pointer.GlobalPosition = Vec2.Lerp(_pointer.GlobalPosition, place, Math.Min(Speed * Clock.Delta, 1));
            _pointer.Active = true;
        }
    }

    private void CountIdleTime()
    {
        if (geometricManager.choiseCorrect || !HasLooseShapes)
        {
            idleTime = 0;
            geometricManager.choiseCorrect = false;
        }
        else if (idleTime > _timeToWait)
        {
            StartRoutine(Hint());
        }
        else if (geometricManager.tryToDo > TriesAllowed)
        {
            Log.Info("3False");
            geometricManager.tryToDo = 0;
            StartRoutine(Hint());
        }
        else
        {
            idleTime += Clock.Delta;
        }
    }

    private IEnumerator<Wait> Hint()
    {
        // Reset before the wait, or the next frame would start another hint.
        idleTime = 0;
        _isShow = true;
        _pointer.GlobalPosition = geometricManager.puzzleList[0].GlobalPosition;
        yield return Wait.Seconds(HintSeconds);
        _pointer.Active = false;
        _isShow = false;
        geometricManager.tryToDo = 0;
    }
}
