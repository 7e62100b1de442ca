namespace Pelora.Game.Core.Settings;

/// <summary>The app store that a build is published in.</summary>
public enum Market
{
    Cafebazaar = 0,
    Myket = 1,
}
