namespace Pelora.Game.Core.Popups;

/// <summary>Whether a message brings bad or good news.</summary>
public enum MessageType
{
    Failed = 0,
    Success = 1,
}
