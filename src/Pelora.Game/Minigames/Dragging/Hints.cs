using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Minigames.Dragging;

/// <summary>Builds the idle hints, each on a node of its own with its hand.</summary>
public static class Hints
{
    private const int AboveHeldPieces = 20;

    /// <summary>For a drag game. It must start after whatever creates the pieces.</summary>
    public static HelpManager ForDragging(DragAndDropSo settings, params IEnumerable<Node> pieces)
    {
        var hand = Hand();
        return new Node("Help").With(hand).Add(new HelpManager
        {
            dragAndDropSo = settings,
            HoldersThatNeedHelp = [.. settings.MainHoldersList],
            gameObjectsThatNeedHelp = [.. pieces],
            pointerObject = hand,
            animRC = HintHand.Holding,
        });
    }

    /// <summary>For a tap game, whose doll says the line.</summary>
    public static HelpManagerForDifferenceImage ForTapping(float idleSeconds, Doll doll, AudioClip line, params IEnumerable<Node> targets)
    {
        var hand = Hand();
        var voice = doll.SecondVoice = SoundKit.DollVoice();
        return new Node("Help").With(hand, voice).Add(new HelpManagerForDifferenceImage
        {
            pointer = hand,
            anim = hand.Animator,
            animRC = HintHand.Tapping,
            timeToWait = idleSeconds,
            objectsThatNeedHelp = [.. targets],
            audioSource = voice,
            audioClip = line,
            singleAnimationPlayer = doll.Get<SingleAnimationPlayer>() ?? doll.AddSinglePlayer(),
        });
    }

    public static HintHand Hand() => new() { SortingOrder = AboveHeldPieces, Active = false };
}
