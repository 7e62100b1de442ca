/*
 * Notes the time when the component is enabled and, when it is disabled, sends the time between as
 * a design event.
 */
namespace Pelora.Game.Home.Shop;

/// <summary>Reports how long a visit to the shop lasted.</summary>
public sealed class ShopData : Component
{
    private DateTimeOffset _startTime;

    protected override void OnEnable() => _startTime = Clock.NowWithOffset;

    protected override void OnDisable()
    {
        // The cast drops the fraction, so 59.9 seconds are sent as 59.
        var seconds = (long)(Clock.NowWithOffset - _startTime).TotalSeconds;
        Analytics.Design(FormattableString.Invariant($"ShopInScene:Player exited after {seconds} seconds"));
    }
}
