/*
 * Builds the selection screen with its seats, play and home buttons and the hidden wheel, and
 * hands the parts to PlayerSelection, which holds the rules. Mirrors tie the look to the state:
 * one function reads a value, such as whether a button is interactable, and the other applies it
 * to nodes. PlayerSelection and LuckWheelManager therefore change just the buttons, covers and
 * wheel, and dolls, hints and confetti follow.
 */
using Pelora.Game.Core.Sound;
using Pelora.Game.Home.Tournament.Content;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.Tournament.Selection;

/// <summary>The layout of the player selection and of its wheel.</summary>
public static class SelectionTemplates
{
    private const string Art = TournamentPaths.Art;
    /// <summary>
    /// Seats 0 to 2 are open from the start. Contestant.All must have Lumbit at 3 and Torrin at 4,
    /// as PlayerSelection's Seats and TorrinSeat assume.
    /// </summary>
    private const int OpenSeats = 3;

    /// <summary>Clockwise round the disc, as its colours are painted.</summary>
    private static readonly DollName.charcter[] Sectors =
    [
        DollName.charcter.lumbit, DollName.charcter.pelora, DollName.charcter.dribo, DollName.charcter.torrin, DollName.charcter.veska,
    ];

    public static PlayerSelection Selection()
    {
        var seats = Contestant.All.Select(SeatFor).ToList();
        var (lumbit, torrin) = (seats[OpenSeats], seats[OpenSeats + 1]);
        var (wheel, spin) = Wheel();
        var play = PlayButton();
        var home = Buttons.Home();
        // Kept disabled with PlayOnEnable set, so PlayerSelection.SetupluckWheel(true) is what
        // starts it.
        var voice = SoundKit.DollVoice();
        (voice.Clip, voice.PlayOnEnable, voice.Enabled) = (TournamentPaths.Voice("wheel"), true, false);

        var title = TournamentScene.Title("کی بازی می‌کند؟");
        var screen = Panels.Shield().With(seats.Select(seat => seat.Button)).With(
            title, new Mirror(() => wheel.Node.Active, isWheelShown => title.Active = play.Active = !isWheelShown));
        // Buttons and covers begin with the open seats, since won ones are appended later, while
        // the markers are given for all seats at once.
        return screen.With(play, wheel.Hidden(), home, voice).Add(new PlayerSelection
        {
            luckWheelManager = wheel,
            luckWheelButton = spin,
            luckWheelAudioSource = voice,
            dollButtons = [.. seats.Take(OpenSeats).Select(seat => seat.Button)],
            selectionCovers = [.. seats.Take(OpenSeats).Select(seat => seat.Cover)],
            dollSelectedList = [.. seats.Select(seat => seat.Marker)],
            lumbitButton = lumbit.Button,
            lumbitSelectionCovers = lumbit.Cover,
            lumbitSprite = lumbit.Open,
            torrinButton = torrin.Button,
            torrinSelectionCovers = torrin.Cover,
            torrinSprite = torrin.Open,
            playButton = play,
            backButton = home,
            descriptionSound = TournamentPaths.Voice("description"),
        });
    }

    private static Seat SeatFor(Contestant contestant, int seat)
    {
        var open = contestant.Picture("niche");
        // x goes down by 332 a seat: 664 for seat 0, 0 for seat 2 and -664 for seat 4.
        var button = Buttons.Picture(seat < OpenSeats ? open : Sprite.Load(Art + "niche-closed"), (664 - 332 * seat, -70));
        button.Interactable = seat < OpenSeats;
        var doll = new Doll(contestant.Id).At(0, -168).Scaled(0.88f);
        var cover = new Image(Art + "niche-light").Hidden();
        var marker = new Image(Art + "tick-badge").At(0, -222).With(new PopIn()).Hidden();
        // A closed niche hides its doll until PlayerSelection makes the button interactable;
        // showing the cover on selection also sets the doll waving.
        button.Named(contestant.Name).With(
            cover,
            doll,
            marker,
            new Mirror(() => button.Interactable, isOpen => doll.Active = isOpen),
            new Mirror(() => cover.Active, isChosen => doll.Playing(isChosen ? DollAnimations.Waving : DollAnimations.Idle)));
        return new Seat(button, cover, marker, open);
    }

    private static Button PlayButton()
    {
        var play = Buttons.Round(Icons.Play, Palette.Leaf, (0, -436), 180).Named("Play");
        // No doll is chosen yet; PlayerSelection.SelectDoll switches this as the choice changes.
        play.Interactable = false;
        return play.With(new Mirror(() => play.Interactable, isReady => play.IsGrey = !isReady));
    }

    private static (LuckWheelManager Wheel, Button Spin) Wheel()
    {
        var disc = new Image(Art + "wheel").With(new WheelSounds()).With(Sectors.Select(Portrait));
        var hand = new HintHand().At(40, -40);
        var spin = new Button { Name = "Spin", Size = disc.Size, Position = (0, 50), Interactable = false };
        // Hub and pointer are siblings of the disc, so they stay still while LuckWheelManager
        // turns it with its portraits.
        spin.With(disc, new Image(Art + "wheel-hub"), new Image(Art + "wheel-pointer").At(0, 368), hand, new PressFeedback());
        var confetti = Confetti.Burst().At(0, 250).Hidden();
        var wheel = Panels.Dimmer()
            .With(new Image(Art + "wheel-stand").At(0, -260), spin, confetti)
            .Add(new LuckWheelManager { luckWheelTransform = disc, duration = 4.5f });
        // PlayerSelection disables the button once the prize is opened, which shows the confetti
        // for the two seconds before the wheel is hidden.
        spin.OnClick(wheel.PlayWheelAnimation).With(
            new Mirror(() => spin.Interactable && !wheel.IsSpinning, isWaiting => hand.Active = isWaiting),
            new Mirror(() => !spin.Interactable, isWon => confetti.Node.Active = isWon));
        return (wheel, spin);
    }

    private static Image Portrait(DollName.charcter doll, int sector)
    {
        // Five sectors of 72 degrees: sector 0 gives -40 and sector 3 gives -256. Position and
        // Rotation use the same angle, so a portrait's top points outward. LumbitTurn and
        // TorrinTurn in PlayerSelection undo these angles, so a change here or in the order of
        // Sectors needs new turns there.
        var turn = -(40f + 72 * sector);
        return new Image(Doll.Portrait(doll))
        {
            Name = $"Prize {doll}",
            Size = (190, 190),
            Position = Vec2.FromAngle(90 + turn) * 204,
            Rotation = turn,
        };
    }

    private sealed record Seat(Button Button, Node Cover, Node Marker, Sprite Open);
}
