using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Parent.ChildForm;

namespace Pelora.Game.Parent.Profile;

/// <summary>The button that one state of the profile offers.</summary>
public abstract class BaseProfileButton : Component
{
    protected Action? _onClose;

    protected ProfilePopup Profile => Node.FindAbove<ProfilePopup>()!;

    public virtual void Setup(Action? action) => _onClose = action;

    /// <summary>Asks the gate's question and, once it is answered, swaps the profile for the child's form.</summary>
    public static void OpenFormBehindGate(ProfilePopup profile)
    {
        var gate = PopupManager.OpenInScene<MultiplyPanel>(MultiplyPanel.Path);
        gate.Configure(
            () =>
            {
                PopupManager.Close(gate);
                PopupManager.Close(profile);
                PopupManager.OpenInScene<GetChildInfoPopup>(GetChildInfoPopup.Path).Setup(profile.CloseAction);
            },
            () => Log.Info(""));
    }
}
