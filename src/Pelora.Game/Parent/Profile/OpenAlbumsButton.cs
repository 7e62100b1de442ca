using Pelora.Game.Core.Popups;

namespace Pelora.Game.Parent.Profile;

/// <summary>For a signed-in family: opens the albums or, without a stored child, the gate to the child's form.</summary>
public sealed class OpenAlbumsButton : Component
{
    private const string AlbumPath = "Zenthorn/AlbumPopup";

    public required Button openAlbumButton;

    protected override void OnCreate()
    {
        openAlbumButton.Active = AccountState.Current != AccountState.SignedOut;
        openAlbumButton.Clicked += Open;
    }

    private void Open()
    {
        var profile = Node.FindAbove<ProfilePopup>()!;
        if (AccountState.Current != AccountState.WithChild)
        {
            BaseProfileButton.OpenFormBehindGate(profile);
            return;
        }

        PopupManager.OpenInScene<ISceneObject>(AlbumPath).With(new WhenClosed(profile.CloseAction));
        PopupManager.Close(profile);
    }
}
