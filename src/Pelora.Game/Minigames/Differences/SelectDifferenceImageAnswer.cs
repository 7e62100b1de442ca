/*
 * Handles a press on a difference: it resets the hint's idle time, shows the ticks, makes both
 * rings visible and then reports the find through onSelectAction, to which the manager subscribes.
 */
using Pelora.Game.Minigames.Characters;
using Pelora.Game.Minigames.Dragging;

namespace Pelora.Game.Minigames.Differences;

/// <summary>One of a difference's two tap targets; a press on either finds both.</summary>
public sealed class SelectDifferenceImageAnswer : PressRelay
{
    private const float FoundAlpha = 0.5f;

    public Action? onSelect;
    public Action? onSelectAction;

    private HelpManagerForDifferenceImage helpManager = null!;

    protected override void OnCreate()
    {
        helpManager = Stage.Require<HelpManagerForDifferenceImage>();
        base.OnCreate();
    }

    protected override void OnPress()
    {
        if (Clock.Scale != 1)
        {
            return;
        }

        helpManager.idleTime = 0;
        onSelect?.Invoke();
        var pair = Stage.FindAllWithTag(Node.Tag).OfType<Image>().ToList();
        pair.ForEach(target => target.Color = target.Color.WithAlpha(FoundAlpha));
        // Only one ring of the pair is on the hint's list and it may not be the pressed one, so
        // tags are compared.
        if (helpManager.objectsThatNeedHelp.Find(target => target.Tag == Node.Tag) is { } hinted)
        {
            helpManager.objectsThatNeedHelp.Remove(hinted);
        }

        if (onSelectAction is not null)
        {
            // Both rings stop taking presses before the find is reported, so a pair counts once.
            pair.ForEach(target => target.Get<Touchable>()!.Enabled = false);
            onSelectAction();
        }
    }
}
