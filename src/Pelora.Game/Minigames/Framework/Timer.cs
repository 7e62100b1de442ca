/*
 * Runs down from _compleatTime, shrinks the bar with it and, at zero, raises isNextGame in
 * GameManager, on which the game ends as lost.
 */
namespace Pelora.Game.Minigames.Framework;

/// <summary>The countdown bar of a game in tournament mode.</summary>
public sealed class Timer : Component
{
    public required Image timerImage;
    public float _compleatTime = 10;

    private GameManager gameManager = null!;
    private float _timeValue;

    protected override void OnCreate() => gameManager = Stage.Require<GameManager>();

    protected override void OnStart() => _timeValue = _compleatTime;

    protected override void OnFrame() => CalculateTime();

    private void CalculateTime()
    {
        if (!gameManager.isStopTimer && _timeValue > 0)
        {
            _timeValue -= Clock.Delta;
            timerImage.FillAmount = _timeValue / _compleatTime;
            return;
        }

        // Reached when time is out or the timer is stopped; only the first raises the flag, and
        // one already raised stays.
        gameManager.isNextGame |= !gameManager.isStopTimer;
        _timeValue = _compleatTime;
    }
}
