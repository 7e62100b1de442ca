namespace Pelora.Game.Home.Tournament.Selection;

/// <summary>The wheel on which a doll is won; the selection decides beforehand where it stops.</summary>
public sealed class LuckWheelManager : Component
{
    private const float LingerSeconds = 2;

    public required Node luckWheelTransform;
    public required float duration;

    /// <summary>The degrees that a spin adds.</summary>
    public float targetRotation;

    /// <summary>The stored flag that a spin sets.</summary>
    public string key = "";

    public bool IsSpinning { get; private set; }

    public void PlayWheelAnimation()
    {
        if (!IsSpinning)
        {
            IsSpinning = true;
            luckWheelTransform.RotateBy(targetRotation, duration, Ease.OutQuad).Then(SetupDolls);
        }
    }

    public void SetupDolls()
    {
        IsSpinning = false;
        Prefs.SetInt(key, 1);
        Stage.Require<PlayerSelection>().SetupDolls();
        After(LingerSeconds, ActiveFalse);
    }

    public void ActiveFalse() => Node.Active = false;
}
