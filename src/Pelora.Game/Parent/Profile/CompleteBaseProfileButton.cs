namespace Pelora.Game.Parent.Profile;

/// <summary>Leads through the gate to the child's form.</summary>
public sealed class CompleteBaseProfileButton : BaseProfileButton
{
    public required Button completeProfileButton;

    protected override void OnCreate() => completeProfileButton.Clicked += () => OpenFormBehindGate(Profile);
}
