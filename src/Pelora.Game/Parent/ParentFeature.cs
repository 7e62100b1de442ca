/*
 * Fills the catalog with the layouts and configs of the parents' area, each under the path by
 * which popups and scenes load it. Register and its two helpers hand over factories rather than
 * finished nodes, so what matters here is that each path constant matches the one its user opens.
 * Both sign-in flows share the same templates, and the parts that depend on the account get one
 * entry for each of three AccountState values.
 */
using Pelora.Game.Home.Shop;
using Pelora.Game.Home.Village;
using Pelora.Game.Parent.ChildForm;
using Pelora.Game.Parent.Limits;
using Pelora.Game.Parent.Profile;
using Pelora.Game.Parent.Settings;
using Pelora.Game.Parent.SignIn;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Game.Parent;

/// <summary>Registers the parents' area: sign-in, the profile, the settings and the play-time locks.</summary>
public sealed class ParentFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        // The flow goes into the template as an argument, so each has paths of its own over one
        // shared layout; a further flow has to join this list.
        foreach (var flow in (SignInFlow[])[SignInFlow.Profile, SignInFlow.Settings])
        {
            catalog.Template(flow.PhonePath, () => SignInTemplates.Phone(flow));
            catalog.Template(flow.CodePath, () => SignInTemplates.Code(flow));
        }

        // AuthenticationController opens the phone popup under its own path, which gets the
        // profile flow's layout.
        catalog.Template(AuthenticationController.PhonePath, () => SignInTemplates.Phone(SignInFlow.Profile));
        RegisterProfile(catalog);
        RegisterSettings(catalog);
        catalog.Template(LockPopupContinuousLimit.Path, LockTemplates.Rest);
        catalog.Template(LockPopupDayLimit.Path, LockTemplates.EndOfDay);
    }

    private static void RegisterProfile(Catalog catalog)
    {
        catalog.Asset(AvatarConfig.Path, ProfileTemplates.Avatars);
        catalog.Template(ProfilePopup.Path, ProfileTemplates.Profile);
        catalog.Template(EditAvatarPopup.Path, ProfileTemplates.Editor);
        catalog.Template(GetChildInfoPopup.Path, ChildFormTemplates.Popup);
        // ProfilePopup loads its config through the same PathOf, so a state left out here would
        // have no config registered for it.
        foreach (var state in (int[])[AccountState.WithChild, AccountState.WithoutChild, AccountState.SignedOut])
        {
            catalog.Asset(ProfileStateConfig.PathOf(state), () => ProfileTemplates.State(state));
        }

        // Scenes that lie below this area get its buttons by path.
        catalog.Template(VillageScene.ProfileButtonPath, () => ProfileTemplates.EntryButton(new ProfileButtonInStartScene()));
        // The component is created inside the lambda, so each button built has its own, with its
        // own observer to attach and detach.
        catalog.Template(ShopScene.ProfileButtonPath, () => ProfileTemplates.EntryButton(new ProfileButtonInShop()));
        catalog.Template(ZenthornScene.ProfileButtonPath, () => ProfileTemplates.EntryButton(new ProfileButtonInZenthorn()));
    }

    private static void RegisterSettings(Catalog catalog)
    {
        catalog.Asset(TimeConfig.Path, TimeConfig.Shipped);
        catalog.Template(VillageScene.SettingsButtonPath, SettingsTemplates.ParentButton);
        catalog.Template(ParentSettingPopup.Path, SettingsTemplates.Shell);
        catalog.Template(SettingUIBackground.AboutUsPath, SettingsTemplates.About);
        catalog.Template(SettingUIBackground.SettingPath, SettingsTemplates.Options);
        catalog.Template(SettingUIBackground.StoragePath, SettingsTemplates.Storage);
        catalog.Template(SettingUIBackground.FaqPath, SettingsTemplates.Questions);
        catalog.Template(SettingUIBackground.AccountPath(AccountState.WithChild), SettingsTemplates.StoredChild);
        catalog.Template(SettingUIBackground.AccountPath(AccountState.WithoutChild), ChildFormTemplates.Tab);
        catalog.Template(SettingUIBackground.AccountPath(AccountState.SignedOut), SettingsTemplates.SignedOut);
    }
}
