using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Parent.Profile;

/// <summary>Shows the stored avatar on a button, and follows a new pick at once.</summary>
public sealed class ProfileIcon : Component
{
    public required Image avatarImage;
    public required Image avatarBackgroundImage;

    private AvatarConfig _avatarConfig = null!;

    protected override void OnCreate() => _avatarConfig = AvatarConfig.Current;

    protected override void OnFrame()
    {
        avatarImage.Sprite = _avatarConfig.GetAvatarBuyId(JwtPrefs.ChildInfo.ChildAvatarId);
        avatarBackgroundImage.Sprite = _avatarConfig.GetButtonBackgroundSpriteBuyId(JwtPrefs.ChildInfo.ChildAvatarId);
    }
}
