namespace Pelora.Game.Minigames.Cabinet;

/// <summary>Offers its cabinet as the answer, unless taps are locked.</summary>
public sealed class SelectAnswer : Component
{
    public event Action<int>? OnSelected;

    public void SelectBox(int answerIndex)
    {
        if (!Stage.Require<Answer>().HaveAnswer)
        {
            OnSelected?.Invoke(answerIndex);
        }
    }
}
