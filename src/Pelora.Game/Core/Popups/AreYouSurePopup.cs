namespace Pelora.Game.Core.Popups;

/// <summary>Makes the back key dismiss the confirmation that it is on.</summary>
public sealed class AreYouSurePopup : BackKeyButton
{
    public required Button exitButton;

    protected override Button BackButton => exitButton;
}
