/*
 * Checks a dropped card's distance from the pot and its tag against the first ingredient still
 * wanted, then moves the shared turn state on and starts the animation, voice or hint. CheckAnswer
 * hands over to Accept or Refuse, and does nothing once the list is empty.
 */
namespace Pelora.Game.Minigames.Cooking;

/// <summary>Judges one dropped card and sets off what follows.</summary>
public sealed class AnswerAnalysis(
    Node pot, Node material, AnimationManager animationManager, AudioManager audioManager, Help help, TimeCalculator timeCalculator)
{
    private const float PotReach = 200;
    private const int WrongDropsWithoutHint = 2;

    public void CheckAnswer()
    {
        if (MaterialTurnManager.IsMaterialFinish())
        {
            return;
        }

        // Order counts even inside a turn: while onion heads the onion-and-carrot turn, a carrot
        // in the pot is refused. So is a right card dropped too far away.
        if (Vec2.Distance(material.GlobalPosition, pot.GlobalPosition) <= PotReach
            && material.Tag == MaterialTurnManager.GetCurrentMaterial().Prototype.Tag)
        {
            Accept();
        }
        else
        {
            Refuse();
        }
    }

    private void Accept()
    {
        Log.Info("sendMaterial");
        MaterialTurnManager.RemoveFromList(material);
        material.Active = false;
        animationManager.PlayMaterialAnimation();
        timeCalculator.ResetTime();
        // Tested after the removal and before the turn: the last ingredient also completes its
        // turn, yet must bring the celebration, not another turn's line.
        if (MaterialTurnManager.IsMaterialFinish())
        {
            audioManager.PlayCelebrateSound();
        }
        else if (MaterialTurnManager.TurnToNextMaterial())
        {
            Log.Info("Next material sound");
            audioManager.PlayMenuSound();
        }
    }

    private void Refuse()
    {
        animationManager.PlayRefusal();
        // The first two wrong drops raise the count to 2; the third asks for the hint, and GetHelp
        // sets the count back to 0.
        if (MaterialTurnManager.falseChoice >= WrongDropsWithoutHint)
        {
            help.GetHelp();
        }
        else
        {
            MaterialTurnManager.falseChoice++;
        }
    }
}
