namespace Pelora.Game.Core.Widgets;

/// <summary>Which corners of an element are on screen.</summary>
[Flags]
public enum VisibleSide
{
    None = 0,
    LeftBottom = 1,
    LeftTop = 2,
    Left = LeftBottom | LeftTop,
    RightTop = 4,
    Top = LeftTop | RightTop,
    RightBottom = 8,
    Bottom = LeftBottom | RightBottom,
    Right = RightTop | RightBottom,
    All = Left | Right,
}
