/*
 * Names the shared clips, so that callers need no paths. Every property asks Load for its clip
 * when it is read, and no clip is kept here; the text passed is the property's name in lower case,
 * with hyphens between words.
 */
namespace Pelora.Game.Kit;

/// <summary>The shared sound effects.</summary>
public static class SoundEffects
{
    public static AudioClip Alert => Load("alert");
    public static AudioClip Boing => Load("boing");
    public static AudioClip Bubble => Load("bubble");
    public static AudioClip Camera => Load("camera");
    public static AudioClip CashRegister => Load("cash-register");
    public static AudioClip Chime => Load("chime");
    public static AudioClip Coin => Load("coin");
    public static AudioClip Confetti => Load("confetti");
    public static AudioClip Correct => Load("correct");
    public static AudioClip DoorClose => Load("door-close");
    public static AudioClip DoorOpen => Load("door-open");
    public static AudioClip Drop => Load("drop");
    public static AudioClip Fanfare => Load("fanfare");
    public static AudioClip Grow => Load("grow");
    public static AudioClip Page => Load("page");
    public static AudioClip Pick => Load("pick");
    public static AudioClip Pop => Load("pop");
    public static AudioClip Pour => Load("pour");
    public static AudioClip Rain => Load("rain");
    public static AudioClip Sparkle => Load("sparkle");
    public static AudioClip Splash => Load("splash");
    /// <summary>
    /// Replaces the tap on the toggles made by Fields.
    /// </summary>
    public static AudioClip Switch => Load("switch");
    /// <summary>
    /// The default of PressFeedback.Sound, so another clip here changes each press that does not
    /// set its own sound.
    /// </summary>
    public static AudioClip Tap => Load("tap");
    public static AudioClip Tick => Load("tick");
    public static AudioClip Unlock => Load("unlock");
    public static AudioClip WheelTick => Load("wheel-tick");
    public static AudioClip Whoosh => Load("whoosh");
    public static AudioClip Win => Load("win");
    public static AudioClip Wrong => Load("wrong");

    /// <summary>
    /// Puts the shared folder before the name: "wheel-tick" becomes Shared/Effects/wheel-tick.
    /// </summary>
    private static AudioClip Load(string name) => AudioClip.Load("Shared/Effects/" + name);
}
