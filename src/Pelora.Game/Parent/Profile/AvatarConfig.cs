using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Parent.Profile;

/// <summary>One avatar: its picture, its background in popups and its background on buttons.</summary>
public readonly record struct AvatarSpriteIdPair(Sprite sprite, Sprite backgroundSprite, Sprite buttonBackground, int id);

/// <summary>The avatars to choose from, and the look of a child who has chosen none.</summary>
public sealed class AvatarConfig
{
    public const string Path = "Profile/AvatarConfig";

    public required List<AvatarSpriteIdPair> avatarSprites;
    public required Sprite anonymousAvatarSprite;
    public required Sprite anonymousBackgroundAvatarSprite;
    public required Sprite anonymousButtonBackgroundSprite;

    public static AvatarConfig Current => Resources.Load<AvatarConfig>(Path);

    public Sprite GetAvatarBuyId(int id) => Find(id)?.sprite ?? anonymousAvatarSprite;

    public Sprite GetBackgroundSpriteBuyId(int id) => Find(id)?.backgroundSprite ?? anonymousBackgroundAvatarSprite;

    public Sprite GetButtonBackgroundSpriteBuyId(int id) => Find(id)?.buttonBackground ?? anonymousButtonBackgroundSprite;

    /// <summary>Puts an avatar, by default the stored one, in a popup's two images.</summary>
    public void Show(Image avatar, Image background, int? id = null)
    {
        avatar.Sprite = GetAvatarBuyId(id ?? JwtPrefs.ChildInfo.ChildAvatarId);
        background.Sprite = GetBackgroundSpriteBuyId(id ?? JwtPrefs.ChildInfo.ChildAvatarId);
    }

    private AvatarSpriteIdPair? Find(int id)
    {
        foreach (var pair in avatarSprites)
        {
            if (pair.id == id)
            {
                return pair;
            }
        }

        return null;
    }
}
