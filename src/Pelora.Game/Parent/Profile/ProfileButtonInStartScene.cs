/*
 * Hushes the village before the profile opens and wakes it through the callback that the chain of
 * popups carries.
 */
using Pelora.Game.Core.Configs;

namespace Pelora.Game.Parent.Profile;

/// <summary>The village's profile button.</summary>
public sealed class ProfileButtonInStartScene() : ProfileEntryButton("Open profile in start scene")
{
    public override void OnProfilePopupsClose() => StartSceneContainer.Current.Wake();

    protected override void Hush() => StartSceneContainer.Current.Hush();
}
