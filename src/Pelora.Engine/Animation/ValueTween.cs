namespace Pelora.Engine.Animation;

/// <summary>Eases one value away from what it is when the tween begins.</summary>
internal sealed class ValueTween<T>(Node owner, float seconds, Ease ease, Func<T> read, Action<T, float> write) : Tween(owner)
    where T : struct
{
    private T? _start;

    private protected override float PassDuration => seconds;

    private protected override void Show(double time) =>
        write(_start ??= read(), ease.At(seconds > 0 ? (float)(time / seconds) : time < 0 ? 0 : 1));
}
