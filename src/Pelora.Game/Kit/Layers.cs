namespace Pelora.Game.Kit;

/// <summary>The canvas orders that scenes share, from back to front.</summary>
public static class Layers
{
    /// <summary>A backdrop that stays put behind a world that pans.</summary>
    public const int Sky = -10;

    /// <summary>Home, sound and the other buttons over a scene.</summary>
    public const int Buttons = 1;

    public const int Popups = 100;

    /// <summary>The parents' question before a link, over whichever popup holds the link.</summary>
    public const int ParentsGate = 150;

    public const int Loading = 500;
    public const int Debug = 1000;
}
