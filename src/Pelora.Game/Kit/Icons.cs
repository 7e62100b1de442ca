/*
 * Gives each glyph a name that the compiler checks, in place of a path typed out where it is used.
 * Every property loads its sprite through Load when it is read, and nothing is stored here.
 */
namespace Pelora.Game.Kit;

/// <summary>The glyphs of the round buttons.</summary>
public static class Icons
{
    public static Sprite Album => Load("album");
    public static Sprite Back => Load("back");
    public static Sprite Book => Load("book");
    public static Sprite Bug => Load("bug");
    public static Sprite Camera => Load("camera");
    public static Sprite Cart => Load("cart");
    public static Sprite Clock => Load("clock");
    public static Sprite Cross => Load("cross");
    public static Sprite Download => Load("download");
    public static Sprite Edit => Load("edit");
    public static Sprite Exit => Load("exit");
    public static Sprite Gear => Load("gear");
    public static Sprite Gift => Load("gift");
    public static Sprite Heart => Load("heart");
    public static Sprite Home => Load("home");
    public static Sprite Info => Load("info");
    public static Sprite Lock => Load("lock");
    public static Sprite Message => Load("message");
    public static Sprite Music => Load("music");
    public static Sprite Next => Load("next");
    public static Sprite Parent => Load("parent");
    public static Sprite Pause => Load("pause");
    public static Sprite Phone => Load("phone");
    public static Sprite Play => Load("play");
    public static Sprite Profile => Load("profile");
    public static Sprite Question => Load("question");
    public static Sprite Replay => Load("replay");
    public static Sprite Scissors => Load("scissors");
    public static Sprite Skip => Load("skip");
    /// <summary>
    /// A name of two words is written with a hyphen in the picture's name, so this one is
    /// Shared/Icons/sound-off.
    /// </summary>
    public static Sprite SoundOff => Load("sound-off");
    public static Sprite SoundOn => Load("sound-on");
    public static Sprite Star => Load("star");
    /// <summary>
    /// Fields also puts this one on the mark of a toggle, at 0.56 of the box's size.
    /// </summary>
    public static Sprite Tick => Load("tick");
    public static Sprite Video => Load("video");

    /// <summary>
    /// The one place that knows the folder, so moving the icons means changing only this line.
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load("Shared/Icons/" + name);
}
