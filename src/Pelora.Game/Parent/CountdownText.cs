using System.Globalization;

namespace Pelora.Game.Parent;

/// <summary>Writes seconds left as minutes and seconds, making a new text only when the figure changes.</summary>
public sealed class CountdownText
{
    private int _seconds = -1;
    private string _text = "";

    public string Of(float secondsLeft)
    {
        var seconds = (int)Math.Max(0, secondsLeft);
        if (seconds != _seconds)
        {
            _seconds = seconds;
            _text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
        }

        return _text;
    }
}
