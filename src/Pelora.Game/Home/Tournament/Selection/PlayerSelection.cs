/*
 * Lets the players pick dolls, opens the dolls won so far, and runs the wheel offered on this
 * visit. OnStart calls SetupDolls, which picks the offer and shows the wheel; after the spin
 * LuckWheelManager stores the prize flag and calls SetupDolls again, which closes the offer and
 * opens the won doll. dollButtons and selectionCovers grow together and go by position, while
 * dollSelectedList and Seats go by seat, and SeatOf converts. PlayGame writes the choice into
 * TournamentDataContainer before it opens the game screen.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Home.Tournament.Selection;

/// <summary>
/// The screen on which the players choose their dolls, and win Lumbit and Torrin on the wheel. A wheel that is offered stays
/// offered until it has been spun, Lumbit's first; the back key leads home from the selection and from its wheel alike.
/// </summary>
public sealed class PlayerSelection : BackKeyButton
{
    /// <summary>
    /// In degrees: 7 full turns and 40, which brings Lumbit's portrait, set at -40, under the
    /// pointer if the disc starts at 0.
    /// </summary>
    private const float LumbitTurn = 2560;
    /// <summary>
    /// 6 full turns and 255, which leaves Torrin's portrait, set at -256, one degree from the
    /// pointer.
    /// </summary>
    private const float TorrinTurn = 2415;
    private const int TorrinSeat = 4;

    private static readonly string[] Seats = ["Pelora", "Dribo", "Veska", "Lumbit", "Torrin"];

    public required LuckWheelManager luckWheelManager;
    public required Node lumbitSelectionCovers;
    public required Button lumbitButton;
    public required Sprite lumbitSprite;
    public required List<Node> selectionCovers;
    public required Node torrinSelectionCovers;
    public required List<Button> dollButtons;
    public required Button torrinButton;
    public required Button playButton;
    public required Button luckWheelButton;
    public required Button backButton;
    public required AudioSource luckWheelAudioSource;
    public required AudioClip descriptionSound;
    public required Sprite torrinSprite;
    public required List<Node> dollSelectedList;

    private readonly List<int> _indexOfSelectedDolls = [];

    private Offer? _offer;
    private bool _isSetUp;

    private static TournamentDataContainerPrefKey Keys => TournamentDataContainer.tournamentDataContainerPrefKey;

    private static AudioManagment Audio => AudioManagment.audioManagment;

    protected override Button BackButton => backButton;

    public void SetupDolls()
    {
        if (!_isSetUp)
        {
            _offer = DueWheel();
        }
        else if (_offer is { } spun && PlayerPrefsBool.GetBool(spun.Prize))
        {
            // The offer flags run opposite ways: once spun, Lumbit's becomes true and Torrin's
            // false. The next question popup raises Torrin's again, as the stored count has
            // already reached 10, so DueWheel also tests keyHasTorrin.
            PlayerPrefsBool.SetBool(spun.OfferKey, spun.IsOfferAfterSpin);
            _offer = null;
        }

        if (PlayerPrefsBool.GetBool(Keys.keyHasLumbit))
        {
            SetupDollsButton(lumbitButton, lumbitSprite, lumbitSelectionCovers);
        }

        if (PlayerPrefsBool.GetBool(Keys.keyHasTorrin))
        {
            SetupDollsButton(torrinButton, torrinSprite, torrinSelectionCovers);
        }

        // Must follow the opening of won dolls, since SetupDollsButton turns the wheel off: with
        // Lumbit already won and Torrin's wheel due, the wheel would otherwise end up disabled.
        if (!_isSetUp && _offer is { } offer)
        {
            luckWheelManager.Node.Active = true;
            luckWheelManager.targetRotation = offer.Turn;
            luckWheelManager.key = offer.Prize;
            SetupluckWheel(true);
        }

        _isSetUp = true;

        foreach (var (position, button) in dollButtons.Index())
        {
            // SetupDolls runs again after a spin, and a second handler would toggle the doll twice
            // a click and cancel the choice.
            button.RemoveClickHandlers();
            button.Clicked += () => SelectDoll(position);
        }
    }

    public void SetupDollsButton(Button button, Sprite sprite, Node cover)
    {
        if (dollButtons.Contains(button))
        {
            return;
        }

        dollButtons.Add(button);
        // SetupDolls clears a spun offer before it gets here, so a doll just won can have the
        // sound, while Lumbit's button opened with Torrin's wheel still waiting stays silent.
        if (PlayerPrefsBool.GetBool(Keys.keyHasLumbit) && _offer is null)
        {
            Audio.PlaySelectDollAudioClip();
        }

        selectionCovers.Add(cover);
        button.Interactable = true;
        button.Sprite = sprite;
        SetupluckWheel(false);
    }

    public void SetupluckWheel(bool enable) => luckWheelAudioSource.Enabled = luckWheelButton.Interactable = enable;

    public void SelectDoll(int index)
    {
        // Remove succeeds only for a chosen doll, so a click toggles; a doll chosen again goes to
        // the end of the order.
        var isSelected = !_indexOfSelectedDolls.Remove(index);
        if (isSelected)
        {
            _indexOfSelectedDolls.Add(index);
        }

        // The cover goes by position and the marker by seat: if Torrin is won without Lumbit, his
        // button and cover are at 3 but his marker is at 4.
        selectionCovers[index].Active = dollSelectedList[SeatOf(index)].Active = isSelected;
        playButton.Interactable = _indexOfSelectedDolls.Count > 0;
    }

    public DollData? GetDollData(int index) =>
        Seats.ElementAtOrDefault(SeatOf(index)) is { } name ? Resources.Find<DollData>(TournamentPaths.Doll(name)) : null;

    public void PlayGame()
    {
        var players = TournamentDataContainer.selectionDollsData;
        players.Clear();
        players.AddRange(_indexOfSelectedDolls.Select(GetDollData).OfType<DollData>());
        Log.Info($"{players.Count} dolls selected");
        TournamentPopupManager.Current.ClosePopup();
        TournamentPopupManager.Current.Open(TournamentPaths.GameScreen);
    }

    public void BackStartScene()
    {
        Audio.StopAudio();
        TournamentMain.BackToStartScene();
    }

    public void PlayDescription() => Audio.PlayAudio(descriptionSound);

    protected override void OnStart()
    {
        playButton.Clicked += PlayGame;
        SetupDolls();
        backButton.Clicked += BackStartScene;
        // SetupDolls has enabled the source if a wheel is offered, which starts its clip; the
        // description waits until that clip is over.
        if (luckWheelAudioSource.IsPlaying)
        {
            After(luckWheelAudioSource.Clip!.Length, PlayDescription);
        }
    }

    // Lumbit's wheel comes first; Torrin's, when it is due as well, waits for the next visit.
    private static Offer? DueWheel() =>
        !PlayerPrefsBool.GetBool(Keys.keyShowLumbitLuckWheel) ? new(LumbitTurn, Keys.keyHasLumbit, Keys.keyShowLumbitLuckWheel, true)
        : PlayerPrefsBool.GetBool(Keys.keyTorrinLuckWheel) && !PlayerPrefsBool.GetBool(Keys.keyHasTorrin)
            ? new(TorrinTurn, Keys.keyHasTorrin, Keys.keyTorrinLuckWheel, false)
            : null;

    // Won dolls are appended, so without Lumbit, Torrin's button comes one place before his seat.
    private int SeatOf(int position) => dollButtons.ElementAtOrDefault(position) == torrinButton ? TorrinSeat : position;

    /// <summary>The wheel of this visit: where it stops, the flag that its spin wins, and the offer flag with its value once spun.</summary>
    private sealed record Offer(float Turn, string Prize, string OfferKey, bool IsOfferAfterSpin);
}
