/*
 * Derives a phase from the game clock in each frame and sets the node's rotation and colour from
 * it; with rainbow on, the node must be an Image, or the cast throws.
 */
namespace Pelora.Game.Parent.SignIn;

/// <summary>Turns the image that it is on, and takes it through the rainbow.</summary>
public sealed class SimpleSpinner : Component
{
    private static readonly Curve Even = new((0, 0), (1, 1));

    public bool rotation = true;
    public float rotationSpeed = 1;
    public Curve rotationAnimationCurve = Even;
    public bool rainbow = true;
    public float rainbowSpeed = 0.5f;
    public float rainbowSaturation = 1;
    public Curve rainbowAnimationCurve = Even;
    public bool randomPeriod = true;

    private float _period;

    protected override void OnStart() => _period = randomPeriod ? Chance.Value : 0;

    protected override void OnFrame()
    {
        if (rotation)
        {
            Node.Rotation = -360 * rotationAnimationCurve[Phase(rotationSpeed)];
        }

        if (rainbow)
        {
            ((Image)Node).Color = Color.Hsv(rainbowAnimationCurve[Phase(rainbowSpeed)], rainbowSaturation, 1);
        }
    }

    /// <summary>
    /// Keeps the fraction of a turn: speed 0.3 at clock 4 with period 0.25 gives 1.45, so 0.45. The
    /// period shifts spinners out of step with each other.
    /// </summary>
    private float Phase(float speed) => (float)((speed * Clock.Game + _period) % 1);
}
